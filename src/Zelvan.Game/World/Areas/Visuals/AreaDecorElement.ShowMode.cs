namespace Zelvan.SDK.World;

public partial class AreaDecorElement
{
    /// <summary>When a decoration shows; a negative value hides it exactly when its positive twin would show.</summary>
    public enum ShowMode
    {
        HideWhenAllSameUnlockedState = -7,
        HideWhenAllOpenable = -6,
        HideWhenAnyOpenable = -5,
        HideWhenAnyClosed = -4,
        HideWhenAllClosed = -3,
        HideAlways = -2,
        ShowWhenClosed = 0,
        ShowWhenOpenable = 1,
        ShowAlways = 2,
        ShowWhenAllClosed = 3,
        ShowWhenAnyClosed = 4,
        ShowWhenAnyOpenable = 5,
        ShowWhenAllOpenable = 6,
        ShowWhenAllSameUnlockedState = 7,
    }
}
