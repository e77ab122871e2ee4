/*
 * Runs the game inside the test and brings two things together at an awkward moment: a click while
 * a picture opens, a choice in the middle of a lesson, a lesson due while its booster is at work,
 * several popups at once. Each test then checks that the game carries on in good order.
 */
namespace Zelvan.Endurance.Tests;

/// <summary>Things that happen at the worst moment.</summary>
public class BadTimingTests
{
    [Fact]
    public void NothingOpensWhileAPictureIsPaidFor()
    {
        using var game = TestGame.InMenuAfter(5);
        // The place is found while the menu still shows, so the second click can follow Play with
        // no wait between.
        var prizes = game.ScreenPoint(game.Texts.First(text => text.Value == "Prizes"));

        game.Click("Play");
        game.Click(prizes);

        Assert.Empty(WindowBase.Opened);
        game.WaitUntilReady();
        game.PaintColour(2);
    }

    [Fact]
    public void TheLessonOnColoursGoesOnWhenTheLastColourIsSelected()
    {
        using var game = new TestGame(withTutorials: true);
        game.FollowLessonUntil(() => game.LessonOn == "colours");
        SVGGameController.Instance.changeColor(SVGGameController.Colors[^1].color);

        game.FollowLessonUntil(() => game.LessonOn == "view");

        Assert.Equal(2, game.SelectedColour);
    }

    [Fact]
    public void TheMagnifiersLessonWaitsUntilTheMagnifierWorksAgain()
    {
        using var game = TestGame.BeforeLesson("seek", 2);
        Player.Current.level = 1;
        Own("seek", 1);
        game.Click("Play");
        game.WaitUntilReady();
        game.Click(game.Booster(BoostActions.Seek));

        // Level 1 held the lesson back; level 2 makes it due while the magnifier is still busy.
        Player.Current.level = 2;
        game.Wait(3);
        Assert.Null(game.LessonOn);

        game.Click(game.PointOf(SVGGameController.NextMeshItem()!));
        game.FollowLessonUntil(() => Situation.Played("seek"));
    }

    [Fact]
    public void PopupsThatAreDueTogetherComeOneAfterAnother()
    {
        using var game = TestGame.InMenuAfter(5);
        game.Open<UIBank>();
        (Window<UIVoteInterface>().ShowAtLevel, Window<UISubscribtion>().level) = (1, 1);
        Window<UIVoteInterface>().ShowVoteInterface();
        Window<UISubscribtion>().OpenWithDelay();
        UIDialog.ShowQueued("A gift");
        game.Wait(5);

        List<Type> seen = [];
        for (var popup = 0; popup < 3; popup++)
        {
            // The first Escape closes the bank, and each later one the popup before; exactly one
            // window must then be open.
            game.Press(Key.Escape);
            game.Wait(1);
            seen.Add(Assert.Single(WindowBase.Opened).GetType());
        }

        Assert.Equivalent(new[] { "UIDialog", "UISubscribtion", "UIVoteInterface" }, seen.Select(type => type.Name));
    }
}
