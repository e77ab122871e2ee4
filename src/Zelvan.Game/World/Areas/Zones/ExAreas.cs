namespace Zelvan.SDK.World;

/// <summary>Area lookups for code that holds a cell.</summary>
public static class ExAreas
{
    public static int AreaIndex(this Node? _node) => AreaManager.AreaGet(_node);
}
