namespace Zelvan.Scenes;

/// <summary>Takes a plot's price sign down from the moment it is paid for, while its builders work and until it opens.</summary>
public sealed class PaidSign : Component
{
    public Area? area;
    public SceneObject? board;

    protected override void OnEnabled()
    {
        area?.OnTimerStatus += Show;
        Show(true);
    }

    protected override void OnDisabled() => area?.OnTimerStatus -= Show;

    private void Show(bool _) => board?.Active = area is not { } plot || !(plot.IsTimerRunning || plot.IsReady);
}
