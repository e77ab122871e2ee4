/*
 * Keeps one line of text on screen for a while, then fades it out. The static calls go to the
 * instance created last and do nothing without one. Init places and fills the text and starts a
 * wait; AnimStart then runs the colour and scale tweens, and the end of the scale tween calls
 * Hide, which ends in Deinit. A press reported by the game camera cuts the wait short. Requests
 * from the message system reach the same Init and Hide through the base class.
 */
using System.Globalization;

namespace Zelvan.SDK.Defaults;

/// <summary>One line of text that shows at a default place or above an element, then fades away.</summary>
public class SoaringText : MessageText
{
    [LocaleTag] public const string needLevelKey = "Level_needed";

    private const float DefaultDuration = 2.5f;
    private const float GapAboveElement = 20;
    private const float DelayAfterPress = 0.1f;

    private static SoaringText? instance;

    public Text text = null!;
    public ColorTween colorTweener = null!;
    public ScaleTween scaleTweener = null!;
    public float fadeTime = 1;
    public Vector3 defaultPosition;
    public float defaultWidth;

    public event Action? hideMessage;

    public static void Show(int _level, float _duration = DefaultDuration) =>
        instance.OrNull()?.Init(_level, _duration);

    public static void Show(string _text, float _duration = DefaultDuration) => ShowAnchored(_text, _duration);

    public static void ShowAnchored(string _text, float _duration = 1, UIRect? _element = null) =>
        instance.OrNull()?.Init(_text, _duration, _element);

    public static void Hide() => instance.OrNull()?.Deinit();

    public static void AdjustSize(UIRect rect, float width) => rect.Width = width;

    public void Init(int _level, float _duration = DefaultDuration) =>
        Init(Language.Get(needLevelKey, _level.ToString(CultureInfo.InvariantCulture)), _duration);

    public void Init(string _text, float _duration = DefaultDuration) => Init(_text, _duration, null);

    public void InitTag(string _tag) => Init(_tag.Localize());

    public virtual void Init(string _text, float _duration, UIRect? _element)
    {
        // Removing the handler before adding it keeps a single subscription when a new text
        // replaces one still on show.
        GameCamera.OnPreClick -= AnimStartDelay;
        GameCamera.OnPreClick += AnimStartDelay;
        Place(_element);
        text.SceneObject.Active = true;
        text.Transform.LocalScale = Vector3.One;
        text.Color = Color.White;
        text.Value = _text;
        colorTweener.ResetToBeginning();
        scaleTweener.ResetToBeginning();
        // Halt must come before StartRoutine: it stops the wait of an earlier text, and would stop
        // the new one too if it came after.
        Halt();
        // The fade begins before the duration is over and ends a quarter of fadeTime after it:
        // with 2.5 seconds and a fadeTime of 1, it runs from 1.75 to 2.75.
        StartRoutine(WaitStart(_duration - 0.75f * fadeTime));
    }

    public virtual void Deinit()
    {
        // Raised on each call, even when the text is already hidden.
        hideMessage?.Invoke();
        text.SceneObject.Active = false;
        Halt();
    }

    public void UpdateText(string pText, float duration = 1) => text.Value = pText;

    public bool IsActive() => text.SceneObject.Active;

    protected override void OnCreated() => instance = this;

    protected override void ShowMessage(string _text, float _duration) => Init(_text, _duration);

    protected override void HideMessage() => Hide();

    protected override void OnDisabled()
    {
        base.OnDisabled();
        GameCamera.OnPreClick -= AnimStartDelay;
    }

    private void Place(UIRect? element)
    {
        AdjustSize(text.Rect, element == null ? defaultWidth : defaultWidth / 2);
        if (element == null)
        {
            text.Rect.LocalPosition = defaultPosition;
            return;
        }

        // The world position is taken over first, then shifted in local coordinates to the middle
        // of the element and 20 units above its top edge.
        text.Rect.Position = element.Position;
        text.Rect.LocalPosition += new Vector3(element.Area.Center.X, element.Area.YMax + GapAboveElement, 0);
    }

    private void Halt()
    {
        colorTweener.Enabled = scaleTweener.Enabled = false;
        StopAllRoutines();
    }

    private IEnumerator WaitStart(float _delay)
    {
        yield return Wait.Seconds(_delay);
        AnimStart();
    }

    private void AnimStart()
    {
        StopAllRoutines();
        // The tween keeps its handlers between runs, so they are cleared first to have Hide called
        // once per fade.
        scaleTweener.ClearFinished();
        scaleTweener.Finished += Hide;
        colorTweener.duration = scaleTweener.duration = fadeTime;
        colorTweener.Restart();
        scaleTweener.Restart();
        // From here on a press no longer matters, so it cannot restart a fade that is under way.
        GameCamera.OnPreClick -= AnimStartDelay;
    }

    private void AnimStartDelay(bool _clicksAllowed)
    {
        // Drops the wait begun by Init, so that the fade starts 0.1 seconds after the press and
        // not at the planned time.
        StopAllRoutines();
        this.CallTimeout(AnimStart, DelayAfterPress);
    }
}
