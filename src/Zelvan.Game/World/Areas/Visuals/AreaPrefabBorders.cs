namespace Zelvan.SDK.World;

/// <summary>The border decoration of an area, set a little inside its edge.</summary>
public class AreaPrefabBorders : AreaPrefab
{
    public AreaBorderBase? Part;
    public float MoveInsideDistance = 1;
}
