/*
 * Tests single widgets that are built by hand with Kit and added to a running menu game. A test
 * binds the widget's parts through out parameters, clicks or switches it, and compares what the
 * parts then show. xUnit makes a new instance of the class for each test, so the game in the field
 * is never shared, and Dispose ends it.
 */
namespace Zelvan.Screens.Tests;

public sealed class WidgetBehaviourTests : IDisposable
{
    private readonly TestGame game = TestGame.InMenu();

    public void Dispose() => game.Dispose();

    [Fact]
    public void OnlyTheButtonOfTheChosenFrameRateIsMarked()
    {
        // The second choice leaves TargetFPS unset; the camera is expected to report -1 for it.
        FPSSetButton[] choices = [new() { TargetFPS = 30 }, new()];
        game.AddCanvas([.. choices.Select(choice =>
            Kit.Box(Picture(out choice.ActiveMark)).Clickable(out _).With(choice))]);
        (int, bool, bool) After(FPSSetButton choice)
        {
            choice.Button.Click();
            return (GameCamera.TargetFPS,
                choices[0].ActiveMark.SceneObject.Active, choices[1].ActiveMark.SceneObject.Active);
        }

        // Select clicks the choices in turn and each tuple is taken right after its click, so the
        // second also proves that the first mark was removed.
        Assert.Equal([(30, true, false), (-1, false, true)], choices.Select(After));
    }

    [Fact]
    public void ALanguageToggleNamesItsLanguageReportsATapAndGrowsOnlyWhileChosen()
    {
        List<LanguageCode> pressed = [];
        var toggle = new LanguageToggleButton { myLanguage = LanguageCode.EN, OnPress = pressed.Add };
        game.AddCanvas(Kit.Box(
                Picture(out toggle.okImage), Picture(out toggle.frameImage), Picture(out toggle.flagImage),
                Kit.Label().As(out toggle.activeText), Kit.Label().As(out toggle.passiveText),
                Kit.Box().As(out toggle.shadow))
            .Clickable(out var button).With(toggle));
        // This must equal the size that Picture gives its images, or the comparisons below fail.
        var normal = new Vector2(50, 30);
        (Vector2, bool, bool) Looks(bool chosen)
        {
            toggle.SetActive(chosen);
            return (toggle.flagImage.Rect.SizeDelta, toggle.shadow.Active, toggle.passiveText.SceneObject.Active);
        }

        button.Click();

        Assert.Equal(("En", LanguageCode.EN), (toggle.activeText.Value, Assert.Single(pressed)));
        // Choosing twice is deliberate: the flag must stay at 60 by 36 and not grow again to 72 by
        // 43.2. Unchoosing brings back 50 by 30.
        Assert.Equal(
            [(normal * 1.2f, true, false), (normal * 1.2f, true, false), (normal, false, true)],
            [Looks(chosen: true), Looks(chosen: true), Looks(chosen: false)]);
    }

    [Fact]
    public void AQuestBoxThatWasHiddenAndShownAgainReportsATapOnce()
    {
        var taps = 0;
        var box = new UIQuestBox { QuestButtonTap = () => taps++ };
        game.AddCanvas(Kit.Box().Clickable(out box.questButton).With(box));

        box.SceneObject.Active = false;
        // If being shown again added another tap handler, the one click below would count 2.
        box.SceneObject.Active = true;
        box.questButton.Click();

        Assert.Equal(1, taps);
    }

    [Fact]
    public void AFollowerOfThePointerStaysUnderIt()
    {
        var follower = game.Add<SetMousePosition>();

        game.MovePointer(new(200, 500));
        game.Step();

        // The follower lives in world space, so its position is projected back to the screen; half
        // a unit is left for rounding.
        var onScreen = SVGCameraController.MainCamera.WorldToScreen(follower.Transform.Position).AsVector2();
        Assert.InRange(Vector2.Distance(onScreen, new(200, 500)), 0, 0.5f);
    }

    private static SceneObject Picture(out Image image) =>
        Kit.Box().With(out image).Set<Image>(made => made.Rect.SizeDelta = new(50, 30));
}
