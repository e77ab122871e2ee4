/*
 * Checks two widgets that follow entities: a view that turns an entity's state into a mode of a
 * switcher, and a speed-up button that finds its targets through the window it sits in. The tests
 * share one app and one entity, made afresh for every test case by xUnit and disposed after it.
 */
namespace Zelvan.Game.Tests;

public sealed class EntityWidgetTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly EntityBase entity = new();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 1)]
    public void AStateWithoutAModeFallsBackOnlyWhenAskedTo(bool useDefault, int expected)
    {
        var modes = app.Add<ModeSwitcher>().With("IDLE").With("MOVE_OUT");
        app.Add(new EntityStateViewController { _modeSwitcher = modes, useDefaultMode = useDefault })
            .Init(entity, new());

        entity.StateChange(EntityState.MOVE_OUT);
        // Modes are numbered in the order they were added, so MOVE_OUT is 1. MOVE_OUT_SAD has no
        // mode: with the default it gives 0, without it the 1 stays.
        Assert.Equal(1, modes.Mode);
        entity.StateChange(EntityState.MOVE_OUT_SAD);
        Assert.Equal(expected, modes.Mode);
    }

    [Fact]
    public void ASpeedUpButtonTargetsTheEntitiesOfItsOpenWindow()
    {
        var window = SceneObject.UI("Job").Add(new JobWindow { Targets = [entity] });
        var main = window.SceneObject.AddChild(SceneObject.UI("Hurry")).Add<UISpeedUpButton>();
        app.AddGui(window);
        // The window is not open yet, so its targets do not count.
        Assert.False(UISpeedUpButton.GotTarget(true, [entity]));

        window.Open();
        Assert.Same(main, UISpeedUpButton.Current(false));
        // This second button stands outside the window and brings no targets of its own.
        app.Add(new UISpeedUpButton { IsSecondary = true });

        Assert.True(UISpeedUpButton.GotTarget(true, [entity]));
        Assert.False(UISpeedUpButton.GotTarget(false, [entity]));
    }

    private sealed class JobWindow : WindowBase, ITargetedWindow
    {
        public EntityBase[] Targets = [];

        public EntityBase[] GetTargets() => Targets;
    }
}
