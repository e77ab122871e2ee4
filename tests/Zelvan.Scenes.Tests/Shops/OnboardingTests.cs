/*
 * Follows the events recorded for a new player's first steps through one picture and across a
 * restart. At level 21 the same five are still reported, without repeats; at level 22 there is
 * nothing to serialize.
 */
namespace Zelvan.Scenes.Tests;

public class OnboardingTests
{
    [Fact]
    public void EachFirstStepIsRememberedOnceAcrossRunsUntilTheLevelLimit()
    {
        using var game = TestGame.InPicture("three-colours");
        game.Select(2);
        game.Select(1);
        game.FinishPicture();
        game.WaitUntil(() => Player.Current.level == 1);
        string[] steps =
            ["IFIRST_STAT", "ITUTOR1_1LVLSTART", "ITUTOR2_1COLCHOICE", "ITUTOR3_1FRAGCHOICE", "ITUTOR5_1LVLEND"];
        Assert.Equal(steps, Sent());

        game.QuitAndReturn();
        Player.Current.level = 21;
        Assert.Equal(steps, Sent());
        Player.Current.level = 22;
        Assert.Null(EventGenerator.Current.Serialize());
    }

    /// <summary>
    /// Ordinal sorting makes the result independent of the order of sending; the expected names are
    /// listed in that order.
    /// </summary>
    private static IEnumerable<string> Sent() => EventGenerator.Current.Serialize()!.Get<JsonArray>("event")!
        .Cast<JsonObject>().Select(entry => entry.Get("n", "")).Order(StringComparer.Ordinal);
}
