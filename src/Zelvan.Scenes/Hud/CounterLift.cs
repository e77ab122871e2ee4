namespace Zelvan.Scenes;

/// <summary>Lifts the counters above the windows while the one in front asks for them.</summary>
public sealed class CounterLift : Component
{
    public Transform under = null!;
    public Transform over = null!;

    protected override void Update()
    {
        var place = AreAskedFor() ? over : under;
        if (Transform.Parent != place)
        {
            Transform.SetParent(place);
        }
    }

    private static bool AreAskedFor() =>
        WindowBase.Opened.FindLast(static window => !window.Settings.IsSecondary()) is { } front
        && front.remainingUIParts.Contains(Hud.Counters);
}
