/*
 * Looks for leaks by visiting the same four pictures over and over in one game and comparing two
 * censuses of what static fields keep alive. The first is taken after a few visits, when caches
 * and pools have had their first use, and the second after a hundred more; the growth between them
 * must stay within small bounds.
 */
using Xunit.Abstractions;

namespace Zelvan.Endurance.Tests;

public class LeakTests(ITestOutputHelper output)
{
    private const int Pictures = 4;
    private const int FirstFew = 2 * Pictures;
    private const int Visits = 100;

    // A pool may reach a new height late; whatever leaks does so 25 times at least.
    private const int Slack = 5;

    [Fact]
    public void AHundredVisitsToPicturesLeaveNothingBehind()
    {
        using var game = TestGame.InMenuAfter(Pictures, _ => Screen.Resize(800, 450));
        game.FrameTime = 0.05f;

        var early = CensusAfter(game, FirstFew);
        var late = CensusAfter(game, Visits);

        output.WriteLine($"After {FirstFew} visits: {early}\nAfter {Visits} more: {late}\n{late.GrowthSince(early)}");
        Assert.InRange(late.Count<SceneObject>(), 1, early.Count<SceneObject>() + Slack);
        Assert.InRange(late.Count<Texture>(), 1, early.Count<Texture>() + Slack);
        Assert.InRange(late.Count<Delegate>(), 1, early.Count<Delegate>() + Slack);
        Assert.InRange(late.Count<object>(), 1, early.Count<object>() * 1.01);
        // One mebibyte of growth is allowed.
        Assert.InRange(late.Bytes, 1, early.Bytes + (1 << 20));
    }

    private static Census CensusAfter(TestGame game, int visits)
    {
        for (var visit = 0; visit < visits; visit++)
        {
            // The first picture of each four is finished and the others are left midway: 25 and 75
            // of a hundred visits.
            Visit(game, PlayerSVGs.Current.LinePacks[0].Images[visit % Pictures], finish: visit % Pictures == 0);
        }

        game.Wait(10);
        return Census.Take();
    }

    private static void Visit(TestGame game, PackImage picture, bool finish)
    {
        Own("paint", 5);
        Assert.True(GameModeSwitcher.Play(picture, null));
        game.WaitUntilReady();
        game.PaintColour(1);
        if (finish)
        {
            game.Draw();
            game.FinishPicture();
            game.Click("Done");
        }
        else
        {
            game.Press(Key.Escape);
            game.Click(Window<UIBreakLevel>().exit);
        }

        game.WaitUntilReady();
        game.WaitUntil(() =>
        {
            // Closed again at each check, as a window may open while the menu is still on its way.
            GUIManager.Instance.CloseAllWindows();
            return Situation.InMenu;
        });
    }
}
