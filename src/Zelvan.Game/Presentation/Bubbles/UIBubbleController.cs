namespace Zelvan.SDK.Presentation;

/// <summary>Offers the speech bubble named places on a screen for as long as that screen is shown.</summary>
public class UIBubbleController : Component
{
    private static string? positionKey;

    /// <summary>The places; the first one is the default.</summary>
    public RectTarget[] rects = [];

    private Dictionary<string, UIRect> index = [];
    private string defaultKey = "";

    public static event Action<UIBubbleController>? ShowUIWithBubble;
    public static event Action? ChangeBubblePosition;
    public static event Action? CloseUIWithBubble;

    public static void SetPositionKey(string? key)
    {
        positionKey = key;
        ChangeBubblePosition?.Invoke();
    }

    public UIRect GetBubbleTarget() =>
        !string.IsNullOrWhiteSpace(positionKey) && index.TryGetValue(positionKey, out var target)
            ? target
            : index[defaultKey];

    protected override void OnCreated()
    {
        index = rects.ToDictionary(place => place.ID, place => place.Target);
        defaultKey = rects[0].ID;
    }

    protected override void OnEnabled() => Delay.Call(() =>
    {
        // A screen that is gone again by now would never hand the bubble back.
        if (IsActiveAndEnabled)
        {
            ShowUIWithBubble?.Invoke(this);
        }
    });

    protected override void OnDisabled() => CloseUIWithBubble?.Invoke();

    /// <summary>One named place.</summary>
    public class RectTarget
    {
        public string id = "";
        public UIRect target = null!;

        public string ID => id;

        public UIRect Target => target;
    }
}
