namespace Zelvan.SDK.Ads;

/// <summary>
/// The card shown in place of a video. It is no window: opening one would close the window that asked for it.
/// </summary>
public class HouseCard : Component
{
    public float seconds = 3;
    public Text countdown = null!;
    public Image? dial;
    public Button close = null!;

    /// <summary>Shown only while a reward is at stake.</summary>
    public SceneObject? rewardNote;

    private Action<bool>? onClosed;
    private float left;

    public bool IsShowing => onClosed is not null;

    /// <summary>Shows the card; <paramref name="closed"/> hears whether it ran to its end.</summary>
    public void Show(AdFormat format, Action<bool> closed)
    {
        (onClosed, left) = (closed, seconds);
        rewardNote?.Active = format == AdFormat.Rewarded;
        SceneObject.Active = true;
        ShowTimeLeft();
    }

    public void Close()
    {
        Action<bool>? closed = onClosed;
        onClosed = null;
        SceneObject.Active = false;
        closed?.Invoke(left <= 0);
    }

    protected override void OnCreated() => close.Clicked += Close;

    protected override void OnEnabled() => Input.Capture(Key.Escape, Close);

    protected override void OnDisabled() => Input.Release(Key.Escape, Close);

    protected override void Update()
    {
        left -= Time.Delta;
        ShowTimeLeft();
        if (left <= 0)
        {
            Close();
        }
    }

    private void ShowTimeLeft()
    {
        countdown.Value = $"{(int)MathF.Ceiling(left)}";
        dial?.FillAmount = left / seconds;
    }
}
