using System.Diagnostics.CodeAnalysis;

namespace Zelvan.SDK.World;

public sealed partial class GameCamera
{
    private Routine? inputRoutine;

    /// <summary>Heard before a press can become a click.</summary>
    public delegate void OnPreClickDelegate(bool _isClicksAllowed);

    /// <summary>The pointer is pressed over the world.</summary>
    public delegate void OnPressDelegate(bool _clicksAllowed);

    /// <summary>May replace the clicked object, or clear it to refuse the click.</summary>
    public delegate void ClickTransfterDelegate(ref Transform? _object, bool _isLongPress);

    /// <summary>Raised at every press, also over the interface.</summary>
    public static event OnPreClickDelegate? OnPreClick;

    public static event OnPressDelegate? OnClick;

    public static event ClickTransfterDelegate? ClickTransfer;

    public static event Action<List<RaycastResult>, PointerEvent>? ClickUITransfer
    {
        add => GraphicRaycasterRestricted.OnRaycast += value;
        remove => GraphicRaycasterRestricted.OnRaycast -= value;
    }

    private static bool ClicksAllowed => !IsRestricted(Restrictions.Clicks);

    /// <summary>Whether the pointer or a finger is down.</summary>
    public static bool IsPressed => Input.IsHeld(Key.Primary) || Input.Touches.Count > 0;

    /// <summary>The gate for an object that a client wants to treat as clicked; subscribers may redirect it.</summary>
    public static bool CheckClickAllowed([NotNullWhen(true)] ref Transform? target, bool isLongPress = false)
    {
        if (!target.Exists() || !(ClicksAllowed || AllowedTotal.Contains(target.SceneObject)))
        {
            return false;
        }

        foreach (var transfer in Delegate.EnumerateInvocationList(ClickTransfer))
        {
            transfer(ref target, isLongPress);
            if (!target.Exists())
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Tells the listeners that a press has begun, whether or not it becomes a click.</summary>
    public static void AnnouncePress() => OnPreClick?.Invoke(ClicksAllowed);

    public bool IsPointerOverUIObject() => !Pointer.Enabled || Pointer.IsOverUI(Input.Pointer);

    public void Click()
    {
        try
        {
            OnClick?.Invoke(ClicksAllowed);
        }
        catch (Exception failure)
        {
            Log.Error(failure.ToString());
        }
    }

    private IEnumerator InputLoop()
    {
        var wasPressed = false;
        while (true)
        {
            if (IsPressed == wasPressed)
            {
                ReadWheel();
                yield return null;
                continue;
            }

            wasPressed = !wasPressed;

            // The press has been announced and the frame rate raised for it (Presses), earlier in the frame.
            if (wasPressed)
            {
                // The release is seen in the frame that ends the press, so a press in the very next one counts too.
                yield return IsPointerOverUIObject() ? null : TrackPress();
            }
        }
    }
}
