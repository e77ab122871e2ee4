/*
 * Sizes, activates and animates a hint bubble, and hides it in two steps: a clip plays first, and
 * the object is deactivated HidingSeconds later. While _hiding is set, both Show and Hide return
 * at once.
 */
namespace Zelvan.Game.Pictures;

/// <summary>The bubble that tells the player how to use a booster.</summary>
public class UIBoosterHint : Component
{
    private const float LandscapeHeight = 120;
    private const float PortraitHeight = 230;
    private const float HidingSeconds = 1;

    public Text hintText = null!;
    public UIRect hintTransform = null!;

    private bool _hiding;

    private ClipPlayer _animation => field ??= Require<ClipPlayer>();

    /// <param name="pHideTime">Seconds until it hides by itself; 0 keeps it.</param>
    public void Show(string pLocale, int pHideTime)
    {
        if (_hiding)
        {
            return;
        }

        hintTransform.Height = Screen.IsLandscape ? LandscapeHeight : PortraitHeight;
        SceneObject.Active = true;
        _animation.Play("Show");
        hintText.Value = pLocale;
        if (pHideTime > 0)
        {
            Delay.CallInQueueLate(Hide, this, pHideTime);
        }
    }

    public void Hide()
    {
        if (_hiding || !SceneObject.Active)
        {
            return;
        }

        _hiding = true;
        _animation.Play("Hide");
        // The chained assignment turns the object off and clears the flag together, so a Show
        // refused during the clip works again from here.
        Delay.CallIn(() => _hiding = SceneObject.Active = false, HidingSeconds);
    }
}
