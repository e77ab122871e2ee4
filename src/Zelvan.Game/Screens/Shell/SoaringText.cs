/*
 * Shows one message at a time through a shared instance, so a new text replaces the one on screen.
 * Init fills in the text and starts a coroutine that waits, fades the canvas and ends in Deinit,
 * which hides the text and raises hideMessage. While the message is up, a press restarts the wait.
 */
using Zelvan.SDK.Defaults;

namespace Zelvan.Game.Screens;

/// <summary>The toast: a short floating text for refusals and hints.</summary>
public class SoaringText : MessageText
{
    private const float DefaultSeconds = 3;

    public Text text = null!;
    public OpacityGroup canvasGroup = null!;

    /// <summary>Seconds that the text stays before it fades.</summary>
    public float delay = DefaultSeconds;

    public event Action? hideMessage;

    public static SoaringText? instance { get; private set; }

    public static void Show(string _text, float _duration) => instance.OrNull()?.Init(_text, _duration);

    public static void Show(int _level, float _duration) => instance.OrNull()?.Init(_level, _duration);

    public void Init(string _text, float _duration)
    {
        // Removed before adding, since Init may run again without a Deinit between, and a press
        // must be handled once.
        GameCamera.OnPreClick -= OnPress;
        GameCamera.OnPreClick += OnPress;
        text.SceneObject.Active = true;
        text.Transform.LocalScale = Vector3.One;
        text.Color = Color.White;
        text.Value = _text;
        canvasGroup.Alpha = 1;
        delay = _duration;
        RestartWait();
    }

    public void Init(int _level, float _duration) => Init(Language.Get("Level_needed", $"{_level}"), _duration);

    public void InitTag(string _tag) => Init(Language.Get(_tag), DefaultSeconds);

    public void Deinit()
    {
        // Raised first, so listeners run before the text is hidden and IsActive turns false.
        hideMessage?.Invoke();
        GameCamera.OnPreClick -= OnPress;
        text.SceneObject.Active = false;
        canvasGroup.Alpha = 0;
        StopAllRoutines();
    }

    public bool IsActive() => text.SceneObject.Active;

    protected override void OnCreated() => instance = this;

    protected override void ShowMessage(string _text, float _duration) => Init(_text, _duration);

    protected override void HideMessage() => instance?.Deinit();

    protected override void OnDisabled()
    {
        base.OnDisabled();
        GameCamera.OnPreClick -= OnPress;
    }

    /// <summary>
    /// Alpha is not reset: a press when the fade has reached 0.4 holds the text at 0.4 for the full
    /// delay.
    /// </summary>
    private void OnPress(bool clicksAllowed) => RestartWait();

    private void RestartWait()
    {
        StopAllRoutines();
        StartRoutine(WaitAndFade());
    }

    private IEnumerator WaitAndFade()
    {
        yield return Wait.Seconds(delay);
        while (canvasGroup.Alpha > 0)
        {
            canvasGroup.Alpha = Math.Max(0, canvasGroup.Alpha - Time.Delta);
            yield return null;
        }

        Deinit();
    }
}
