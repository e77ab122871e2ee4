namespace Zelvan.SDK.World;

/// <summary>An image laid over an area.</summary>
public class AreaPrefabPlane : AreaPrefab
{
    public Image? Img;
    public float Spacing;
}
