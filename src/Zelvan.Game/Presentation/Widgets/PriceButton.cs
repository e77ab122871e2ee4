using System.Globalization;

namespace Zelvan.SDK.Presentation;

/// <summary>A button that shows either a price or that it is free.</summary>
public class PriceButton : Component
{
    public ModeSwitcher mode = null!;
    public Text price = null!;
    public Button button = null!;

    /// <summary>The modes of the button's switcher.</summary>
    public enum Modes : byte
    {
        Free,
        Price,
    }

    public Modes Mode
    {
        get => (Modes)mode.Mode;
        set => mode.Mode = (int)value;
    }

    public void SetPrice(int value) => price.Value = value.ToString(CultureInfo.InvariantCulture);
}
