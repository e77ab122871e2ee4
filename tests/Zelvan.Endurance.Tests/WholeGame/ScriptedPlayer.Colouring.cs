/*
 * Plays the colouring game through its screen: opens pictures, clicks fragments, uses boosters and
 * leaves. PlayUntil alternates StartNextPicture and FinishPicture until the level is reached, and
 * does nothing if it already is. Painting takes its target from NextFragment, which looks only in
 * the group of the current colour, so each click depends on the game's live state.
 */
namespace Zelvan.Endurance.Tests;

internal sealed partial class ScriptedPlayer
{
    private static MeshItem? NextFragment => SVGGameController.Colors
        .Find(group => group.color == SVGSettings.CurrentColor)?.items.Find(fragment => fragment.CanSelect);

    /// <summary>Colours the pictures of the line, reading every message that they bring.</summary>
    public void PlayUntil(int level)
    {
        while (Situation.Level < level)
        {
            // A new profile starts in a picture, and a lesson leads into the second.
            if (!GameModeSwitcher.IsGame)
            {
                StartNextPicture();
            }

            FinishPicture();
        }
    }

    public void StartNextPicture(params string[] answers)
    {
        game.Click("Play");
        Array.ForEach(answers, game.Click);
        AwaitPicture();
    }

    public void Paint(int fragments)
    {
        // The target is looked up afresh on each pass, so a click that left its fragment
        // selectable would find it again; the assertion stops that.
        for (var i = 0; i < fragments && NextFragment is { } fragment; i++)
        {
            BringIntoView(fragment);
            game.Click(game.PointOf(fragment));
            Assert.False(fragment.CanSelect, $"A click missed {fragment.Name} of {GameModeSwitcher.currentSVG!.Name}");
        }
    }

    public void FinishPicture(string leaveBy = "Collect")
    {
        Paint(int.MaxValue);
        game.WaitUntil(() => Front is DoneWindow);
        game.Click(leaveBy);
        game.WaitUntil(() => !GameModeSwitcher.IsGame);
        Settle();
        ReadMessages();
    }

    public void Use(BoostActions booster)
    {
        game.Click(game.Booster(booster));
        game.Wait(0.5f);
        if (SVGGameController.IsBombMode || SVGGameController.IsBrushMode)
        {
            var spot = game.PointOf(NextFragment!);
            // A brush strokes to the point mirrored through the screen's middle, (100, 200) to
            // (700, 400) on 800 by 600; a bomb is dropped where it is pressed.
            game.Drag(spot, SVGGameController.IsBrushMode ? Screen.Size - spot : spot);
        }

        game.WaitUntil(() => Situation.IsCalm);
        game.WaitUntilReady();
    }

    public void SaveAndLeave()
    {
        game.Press(Key.Escape);
        game.Click("Save and leave");
        game.WaitUntil(() => !GameModeSwitcher.IsGame);
        Settle();
    }

    private void AwaitPicture()
    {
        game.WaitUntil(() => GameModeSwitcher.IsGame);
        game.WaitUntilReady();
        Settle();
    }

    private void BringIntoView(MeshItem fragment)
    {
        for (var drags = 0; drags < 10 && !IsInView(game.PointOf(fragment)); drags++)
        {
            var (middle, reach) = (Screen.Size / 2, Screen.Size / 3);
            // Each axis moves at most a third of the screen: on 1200 by 900, a fragment at (1500,
            // 300) gives (-900, 150), clamped to (-400, 150).
            game.Drag(middle, middle + Vector2.Clamp(middle - game.PointOf(fragment), -reach, reach), frames: 20);
            game.WaitUntilReady();
        }

        static bool IsInView(Vector2 point) =>
            new Rect(default, Screen.Size).Contains(point) && Pointer.ObjectAt(point) is null;
    }
}
