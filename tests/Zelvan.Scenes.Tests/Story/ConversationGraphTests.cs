/*
 * Runs small conversation graphs, written inline as YAML, through the game's nodes, store and
 * window. A test starts a game in the menu, parses its graph, puts a starting value under the key
 * k in ConversationStore, and calls Begin. The value has to be in place before Begin, because the
 * nodes read it while the graph runs. What the links led to is then read from the raised events,
 * the store or the window.
 */
namespace Zelvan.Scenes.Tests;

public class ConversationGraphTests
{
    private static UIConversation Window => Window<UIConversation>();

    /// <summary>
    /// The store starts at 1 and the graph adds added - 1, so k ends at added. 3 and 4 meet both
    /// conditions, 2 fails GreaterOrEqual 3, and 5 fails Less 5.
    /// </summary>
    [Theory]
    [InlineData(2, "outside")]
    [InlineData(3, "inside")]
    [InlineData(4, "inside")]
    [InlineData(5, "outside")]
    public void ABranchPassesWhenAllItsConditionsHoldForTheCounter(int added, string expected)
    {
        using var game = TestGame.InMenu();
        // The two dollar signs leave single braces to the YAML, so only {{added - 1}} is filled in
        // by C#.
        var graph = Resources.Parse<Conversation>($$"""
            nodes:
              - !BeginConversationNode {name: unused}
              - !BeginConversationNode {name: begin}
              - !SetValueNode {name: add, key: k, value: {{added - 1}}, method: Add}
              - !GetValueNode {name: get, key: k}
              - !BranchNode {name: if, conditions: [{type: GreaterOrEqual, value: 3}, {type: Less, value: 5}]}
              - !EventNode {name: in, eventName: inside}
              - !EventNode {name: out, eventName: outside}
            links: [begin.exit -> add.enter, add.exit -> if.enter, get.value -> if.input,
              if.pass -> in.enter, if.fail -> out.enter]
            """);
        List<string> events = [];
        graph.OnEvent += events.Add;
        ConversationStore.SetValue("k", 1);

        graph.Begin();

        Assert.Equal([expected], events);
        Assert.Equal(added, ConversationStore.Instance!.Serialize().Get<int>("k"));
    }

    [Fact]
    public void PhrasesTakeTheirArgumentsFromDataNodesAndTheLastOneIsTheEnding()
    {
        using var game = TestGame.InMenu();
        var graph = Resources.Parse<Conversation>("""
            isSkippable: false
            nodes:
              - !BeginConversationNode {name: begin}
              - !GetStringLocaleNode {name: who, text: theo}
              - !GetValueNode {name: count, key: k}
              - !ConversationNode {name: say, phrases: [{text: a}, {text: b}], phraseArgs: ["", ""]}
              - !EndConversationNode {name: end}
            links: [begin.exit -> say.enter, say.exit -> end.enter,
              who.value -> say.phraseArgs 0, count.value -> say.phraseArgs 1]
            """);
        // With this set, the last phrase has no next button, so Escape has to close the window
        // below.
        Window.hideNextOnEnding = true;
        ConversationStore.SetValue("k", 7);

        graph.Begin();
        Assert.EndsWith("Theo, 7", Window.phraseText.Value, StringComparison.Ordinal);
        Assert.False(Window.skipButton.SceneObject.Active);
        game.Click(Window.nextButton);
        Assert.Equal((true, false), (Window.IsOpened, Window.nextButton.SceneObject.Active));
        game.Press(Key.Escape);

        Assert.False(Window.IsOpened);
        Assert.Empty(graph.ActiveNodes);
    }
}
