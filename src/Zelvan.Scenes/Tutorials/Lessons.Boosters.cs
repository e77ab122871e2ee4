/*
 * Builds a lesson for each booster kind, in order of lesson level. Introduce makes the opening
 * they share, which runs until the booster starts, and the kind's Lesson function receives it to
 * chain further parts. The opening must come first, because losing its screen sends the lesson
 * back to wait, while losing a later one ends it.
 */
using static Zelvan.Game.Pictures.SVGCameraController;
using static Zelvan.SDK.Core.RestrictedCamera<Zelvan.Game.Pictures.SVGCameraController, Zelvan.Game.Pictures.SVGCameraController.Restrictions>;
using static Zelvan.Game.Tutorials.TutorialStageDialog.Emotion;
using static Zelvan.Scenes.Situation;
using static Zelvan.Scenes.Step;

namespace Zelvan.Scenes;

public static partial class Lessons
{
    /// <summary>The lesson of the booster that is introduced last.</summary>
    public static string LastBooster => BoosterKinds.All.MaxBy(kind => kind.LessonLevel)!.Item;

    /// <summary>
    /// MostCrowded ranks pieces clear of the tools first, so a clear one with 3 numbers in reach
    /// beats a covered one with 9.
    /// </summary>
    public static Lesson Bomb(Lesson introduced) => introduced
        .While(() => InPicture && SVGGameController.IsBombMode,
            Lock(Restrictions.UI),
            Say("tut_bomb_drop"),
            PointAtFragment(() => MostCrowded),
            Ended(BoostActions.Bomb))
        .While(() => InPicture,
            Unpoint(),
            Lock(Restrictions.None),
            Say("tut_bomb_charge", Surprise),
            Pause(5));

    /// <summary>
    /// Sets no lock, so the opening's full one holds until the lesson's closing release.
    /// </summary>
    public static Lesson Seek(Lesson introduced) => introduced
        .While(() => InPicture,
            Unpoint(),
            Say("tut_seek_found", Delight2),
            PointAtSought(),
            Painted(),
            Unpoint(),
            Pause(0.8f),
            WholePicture());

    public static Lesson Brush(Lesson introduced) => introduced
        .While(() => InPicture && SVGGameController.IsBrushMode,
            Lock(Restrictions.UI),
            Say("tut_brush_stroke"),
            ShowDrag(),
            Ended(BoostActions.Brush));

    /// <summary>
    /// Input returns before the pause, so the player can go on while the line stays up.
    /// </summary>
    public static Lesson Fill(Lesson introduced) => introduced
        .While(() => InPicture,
            Unpoint(),
            Lock(Restrictions.None),
            Say("tut_fill_done", Delight2),
            Pause(4));

    private static IEnumerable<Lesson> Boosters() => BoosterKinds.All.OrderBy(kind => kind.LessonLevel)
        .Select(kind => kind.Lesson(Introduce(kind.Action, kind.Item, kind.LessonLevel)));

    /// <summary>
    /// The item is at once profile key, text key and goods to top up. Requiring two colours left
    /// also guarantees SelectBusiestColour one to pick.
    /// </summary>
    private static Lesson Introduce(BoostActions action, string item, int level) =>
        new Lesson(
            item, () => Level >= level && IsCalm && ColoursLeft > 1 && !SVGGameController.HasFound,
            () => UnaidedBoosters.HasUsed(action))
        .While(() => InPicture,
            Lock(),
            SelectBusiestColour(),
            TopUp($"1 {item}"),
            Say($"tut_{item}", Delight1),
            Either(Side.Left, Side.Top, side => Point(() => ButtonOf(action), side)),
            Started(action));

    private static Booster? ButtonOf(BoostActions action) =>
        SceneTree.FindAll<Booster>().Find(booster => booster.boostAction == action);
}
