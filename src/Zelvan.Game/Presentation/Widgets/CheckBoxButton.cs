namespace Zelvan.SDK.Presentation;

/// <summary>A check box whose state is whether its tick is drawn.</summary>
public class CheckBoxButton : Component, IPointerClickHandler
{
    public Image checkImage = null!;

    /// <summary>Raised by clicks only, not by <see cref="Active"/>.</summary>
    public event Action<bool>? OnChange;

    public bool Active
    {
        get => checkImage.Enabled;
        set => checkImage.Enabled = value;
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        Active = !Active;
        OnChange?.Invoke(Active);
    }
}
