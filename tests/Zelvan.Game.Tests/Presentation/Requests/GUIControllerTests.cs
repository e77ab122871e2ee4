/*
 * Checks the figures that GUIController works out for progress bars and the path from a click on a
 * hint button to the CallHint event.
 */
namespace Zelvan.Game.Tests;

public class GUIControllerTests
{
    [Fact]
    public void BarsWorkOutWhatHasPassedAndWhatIsAdded()
    {
        using var app = new TestApp();
        app.Add<Clocks>();

        // With 20 of 60 seconds left, 40 have passed.
        var timer = GUIController.AddTimerProgressbar(Clocks.time + 20, 60, null);
        // Filling 40 up to 100 adds 60.
        var storage = GUIController.AddStorageProgressbar(40, 100);

        Assert.Equal((40, 60), (timer.Current, timer.Max));
        Assert.Equal((40, 100, 60), (storage.Current, storage.Max, storage.Addition));
    }

    [Fact]
    public void AHintButtonAsksForItsHintAndNothingElse()
    {
        using var app = new TestApp();
        List<object> asked = [];
        var button = SceneObject.UI("Info").Add<Image>().SceneObject.Add<Button>();
        // Subscribed before the controller is added, which must drop it: only the hint's target
        // and data may end up in the list.
        button.Clicked += () => asked.Add("earlier listener");
        var hint = button.SceneObject.Add(new ShowHintController { button = button });
        app.AddCanvas(button.SceneObject);
        GUIController.CallHint += (target, data) => asked.AddRange(target, data);

        app.Click(button);

        Assert.Equal([button.Transform, hint.data], asked);
    }
}
