using static Zelvan.Game.Pictures.SVGCameraController;
using static Zelvan.SDK.Core.RestrictedCamera<Zelvan.Game.Pictures.SVGCameraController, Zelvan.Game.Pictures.SVGCameraController.Restrictions>;
using static Zelvan.Game.Tutorials.TutorialStageDialog;
using static Zelvan.Game.Tutorials.UITutorialInterface;

namespace Zelvan.Scenes;

/// <summary>The words that tutorial scripts are written in.</summary>
public static class Step
{
    private const int ColoursInView = 5;

    /// <summary>Mira says a line at the top, which stays while the player acts.</summary>
    public static TutorialStageDialog Say(string key, Emotion emotion = Emotion.Mini) => new()
    {
        entityData = Characters.Mira,
        Text = key,
        Position = TutorialPosition.Top,
        useCustomAnimation = true,
        emotion = emotion,
    };

    /// <summary>Mira steps forward with a line, which stays while the player acts.</summary>
    public static TutorialStageDialog Announce(string key, Emotion emotion = Emotion.Standart)
    {
        var line = Say(key, emotion);
        line.Position = TutorialPosition.Bottom;
        return line;
    }

    /// <summary>Mira steps forward with a line, and waits until the player clicks it away.</summary>
    public static TutorialStage Tell(string key, Emotion emotion = Emotion.Standart)
    {
        var line = Announce(key, emotion);
        (line.HideNextButton, line.CloseOnAnyClick) = (false, true);

        // The click that led here must not count as the one that ends the line.
        return InOrder(Unpoint(), Pause(0.1f), line);
    }

    /// <summary>Ends the speech and the pointer, and gives all input back.</summary>
    public static TutorialStage Release() =>
        InOrder(Unpoint(), Lock(Restrictions.None), new TutorialStageDialogClose());

    /// <summary>Takes input away from everything but the targets and the pieces that the selected colour paints.</summary>
    public static TutorialStage Lock(Restrictions kinds = Restrictions.Everything) =>
        InOrder(new TutorialActionCtrl { Restrictions = kinds }, new AllowPaint());

    public static TutorialStage Aim(params Func<SceneNode?>[] finders) => new AimAt { finders = finders };

    /// <summary>Frames something of the interface, with the arrow on one of its sides.</summary>
    public static TutorialStage Point(Func<SceneNode?> find, Side side = Side.Top) => InOrder(Aim(find), Frame(side));

    /// <summary>Frames the largest number of the selected colour, with the arrow clear of the speech.</summary>
    public static TutorialStage PointAtFragment() => PointAtFragment(() => Situation.Roomiest);

    public static TutorialStage PointAtFragment(Func<MeshItem?> find) => InOrder(
        Aim(() => find()?.myDigit, find),
        Depending(() => Situation.IsHigh(find()), Frame(Side.Bottom, reach: 18), Frame(Side.Top, reach: 18)));

    /// <summary>Frames the number that the magnifier flies to.</summary>
    public static TutorialStage PointAtSought() =>
        InOrder(new TutorialActionSetMeshTarget(), Frame(Side.Top, reach: 46));

    /// <summary>A hand presses on the picture and swings across it.</summary>
    public static TutorialStage ShowDrag() => InOrder(
        Aim(() => SpeechScreen.Spot, () => SpeechScreen.Spot),
        new TutorialActionArrow().Set(TutorialActionArrow.Mode.SwapClear, new(0.6f, 0.2f, 0), 0));

    public static TutorialStage ShowWheel(float seconds) =>
        InOrder(Aim(() => SpeechScreen.Spot), new TutorialActionShowAnimation { duration = seconds });

    public static TutorialStage Unpoint() => InOrder(
        new TutorialActionArrow { ArrowMode = TutorialActionArrow.Mode.Hide }, new TutorialActionClearTarget());

    /// <summary>Sees to it that the player owns this much, so that a lesson can be followed.</summary>
    public static TutorialStage TopUp(string item) => new TutorialActionGiveItem
    {
        mode = TutorialActionGiveItem.ItemMode.Check,
        Items = [Item.Parse(item)],
        Display = DisplayType.DoNotShow,
    };

    /// <summary>A picture begins with its sky, one large piece, on which a booster has little to show.</summary>
    public static TutorialStage SelectBusiestColour() => new TutorialActionExecute
    {
        Action = () => SVGGameController.Instance.changeColor(
            SVGGameController.Colors.Where(group => group.Active > 0).Take(ColoursInView)
                .MaxBy(group => group.Active)!.color),
    };

    public static TutorialStage WholePicture() => new TutorialActionExecute
    {
        Action = () =>
            SVGCameraController.instance.ShowAndZoom(startingPosition, SVGCameraController.instance.DefaultZoom, 1),
    };

    public static TutorialStage Pause(float seconds) => new TutorialActionWait { Seconds = seconds };

    public static TutorialStage Until(Func<bool> holds) => new WaitUntil { holds = holds };

    public static TutorialStage Painted() => new WaitForPaint();

    public static TutorialStage Clicked() => new TutorialConditionWaitTap();

    public static TutorialStage Zoomed() => new WaitForView { zoom = true };

    public static TutorialStage Dragged() => new WaitForView();

    public static TutorialStage Started(BoostActions booster) =>
        new TutorialConditionOnBoosterEnable { boostAction = booster };

    public static TutorialStage Ended(BoostActions booster) =>
        new TutorialConditionOnBoosterEnable { boostAction = booster, waitOfStart = false };

    public static TutorialStage Opened<T>() where T : WindowBase =>
        new TutorialConditionWindowOpened { WindowType = typeof(T) };

    public static TutorialPrefab InOrder(params TutorialStage[] steps) => new() { Stages = [.. steps] };

    /// <summary>Runs the steps side by side, until one of them is complete.</summary>
    public static TutorialStage FirstOf(params TutorialStage[] steps) =>
        new TutorialParallel { AnyIsFine = true, Stages = [.. steps.Select(step => InOrder(step))] };

    /// <summary>Runs the step with its arrow on the side that suits the window's shape.</summary>
    public static TutorialStage Either(Side landscape, Side portrait, Func<Side, TutorialStage> step) =>
        Depending(() => Screen.IsLandscape, step(landscape), step(portrait));

    private static TutorialStage Depending(Func<bool> holds, TutorialStage then, TutorialStage otherwise) =>
        FirstOf(InOrder(Until(holds), then), InOrder(Until(() => !holds()), otherwise));

    private static TutorialActionArrow Frame(Side side, float reach = 0) =>
        new() { ArrowMode = TutorialActionArrow.Mode.FrameUI, ArrowRotation = (int)side, Padding = new(reach) };
}
