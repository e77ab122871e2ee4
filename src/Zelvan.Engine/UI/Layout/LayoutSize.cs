namespace Zelvan.Engine;

/// <summary>What an element asks for along one axis; a negative value leaves the answer to others.</summary>
public readonly record struct LayoutSize(float Min, float Preferred, float Flexible)
{
    public static LayoutSize Unspecified => new(-1, -1, -1);
}
