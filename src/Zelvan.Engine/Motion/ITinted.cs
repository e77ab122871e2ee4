namespace Zelvan.Engine;

/// <summary>A component with a colour that tweens and clips can drive.</summary>
public interface ITinted
{
    Color Color { get; set; }
}
