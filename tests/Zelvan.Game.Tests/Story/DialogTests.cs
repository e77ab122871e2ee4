/*
 * Checks how dialogs are restored from JSON and how a character's history chooses, adds and drops
 * them. The constructor registers one dialog, with ID 7 and four parts, because stored dialogs
 * name their data by ID and need it in the database when they are read.
 */
namespace Zelvan.Game.Tests;

public sealed class DialogTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly DialogData data = new() { ID = 7 };

    public DialogTests()
    {
        data._dialogs = [.. Enumerable.Range(0, 4).Select(_ => new DialogData.DialogPart { answerTags = ["a", "b"] })];
        var database = new DialogsDatabase();
        database.Add(data);
        DataManager.Register(database);
    }

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData("false", """[{"s":1},{"s":0},{"s":2}]""", """[{"s":1},{"s":0},{"s":2}]""")]
    [InlineData("true", """[{"s":1},{"s":2}]""", """[{"s":1},{"s":2},{"s":-1},{"s":-1}]""")]
    public void AnswersKeepTheirOrderAndACompleteDialogIsFilledUp(string complete, string stored, string loaded)
    {
        var dialog = new Dialog(Saved(stored));

        // Four parts need four answers in a complete dialog, so two stored ones are followed by
        // two of -1; an incomplete dialog keeps its three.
        Assert.Equal(Saved(loaded).ToString(), dialog.Serialize().ToString());
        dialog.ToLastPart();
        Assert.Same(data.Dialogs[3], dialog.CurrentPart);
        Assert.Null(dialog.SelectedAnswer);

        JsonObject Saved(string answers) =>
            JsonObject.FromJson($$"""{"id":7,"o":true,"c":{{complete}},"sa":{{answers}}}""")!;
    }

    // c = complete, o = open, x = not open.
    [Theory]
    [InlineData("coo", 1)]
    [InlineData("cc", 1)]
    [InlineData("cxo", 0)]
    [InlineData("xo", -1)]
    [InlineData("", -1)]
    public void TheLastDialogIsTheFirstThatWaitsInTheLeadingOpenRun(string history, int expected)
    {
        var character = new CharacterEntities();
        character.DialogHistory.AddRange(history.Select(state => new Dialog(data, state != 'x', state == 'c')));

        // In "coo" the first incomplete dialog is at 1. In "cc" none waits, so the last is taken.
        // In "cxo" the x ends the run, leaving 0. An expected -1 stands for null.
        Assert.Same(character.DialogHistory.ElementAtOrDefault(expected), character.LastDialog());
    }

    [Fact]
    public void ADialogJoinsAHistoryOnceAndOneThatNoLongerExistsIsDroppedOnLoading()
    {
        var (character, opened) = (new CharacterEntities(), 0);
        CharacterEntities.OnOpenDialog += _ => opened++;
        character.AddNewDialog(data);
        character.AddNewDialog(data);
        Assert.Equal(1, opened);

        character.Deserialize(JsonObject.FromJson("""{"dh":[{"id":99},{"id":7,"c":true}]}""")!);

        // ID 99 is unknown and dropped. ID 7 replaces the dialog added above, since appending
        // would leave two.
        Assert.True(Assert.Single(character.DialogHistory).IsComplete);
    }
}
