namespace Zelvan.Scenes;

/// <summary>
/// Lifts the counters above the windows while the one in front asks for them, and below the slim speech card while
/// that runs along the top of a wide screen.
/// </summary>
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

        var top = -Theme.Margin - (SpeechScreen.IsAlongTheTop() ? SpeechScreen.TopCardDepth + Theme.SmallGap : 0);
        if (Rect.AnchoredPosition.Y != top)
        {
            Rect.AnchoredPosition = Rect.AnchoredPosition with { Y = top };
        }
    }

    private static bool AreAskedFor() =>
        WindowBase.Opened.FindLast(static window => !window.Settings.IsSecondary()) is { } front
        && front.remainingUIParts.Contains(Hud.Counters);
}
