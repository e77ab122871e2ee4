namespace Zelvan.SDK.Story;

/// <summary>What the interface needs to know of a figure's template to size and turn it.</summary>
public class UnitAppearanceConfig : Component
{
    public float Height = 1;
    public bool IsInvertedHorizontal;
}
