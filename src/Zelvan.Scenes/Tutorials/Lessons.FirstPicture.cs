/*
 * Teaches painting, changing colour and moving the view in three lessons. They form a chain
 * through Played: each later one falls due only after the one before it has ended, so the keys
 * passed there must match those given to the constructors.
 */
using static Zelvan.Game.Tutorials.TutorialStageDialog.Emotion;
using static Zelvan.Scenes.Situation;
using static Zelvan.Scenes.Step;

namespace Zelvan.Scenes;

public static partial class Lessons
{
    // A player may have no wheel, or no wish to try it.
    private const float Patience = 9;

    /// <summary>
    /// Only the view lesson takes no input away, since the player must zoom and drag freely; its
    /// timed alternatives move it on even if nothing is tried.
    /// </summary>
    private static Lesson[] FirstPicture() =>
    [
        new Lesson("paint", () => IsCalm).While(() => InPicture,
            Lock(),
            Say("tut_paint", Delight1),
            PointAtFragment(),
            Painted()),

        new Lesson("colours", () => Played("paint") && ColoursLeft > 1).While(() => InPicture,
            Lock(),
            Say("tut_painted", Delight2),
            Pause(1.6f),
            Say("tut_colour"),
            Either(Side.Right, Side.Top, side => new TutorialActionSetColorButtonTarget { rotation = (int)side }),
            Say("tut_colour_paint"),
            PointAtFragment(),
            Painted()),

        new Lesson("view", () => Played("colours") && IsCalm).While(() => InPicture,
            Say("tut_zoom", Thoughtful),
            ShowWheel(seconds: 4),
            FirstOf(Zoomed(), Pause(Patience)),
            Until(() => SceneTree.Find<WheelGesture>() is null),
            Say("tut_move"),
            ShowDrag(),
            FirstOf(Dragged(), Pause(Patience)),
            Unpoint(),
            Say("tut_finish", Delight1),
            FirstOf(InOrder(Painted(), Painted(), Painted()), Pause(6))),
    ];
}
