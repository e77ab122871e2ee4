namespace Zelvan.Engine;

/// <summary>The numbered layers by which cameras and hit tests choose objects.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int UI = 1;
    public const int Everything = ~0;

    private static readonly List<string> Names = ["Default", "UI"];

    /// <summary>The number of a named layer; a new name gets the next free number.</summary>
    public static int Named(string name)
    {
        if (!Names.Contains(name))
        {
            Names.Add(name);
        }

        return Names.IndexOf(name);
    }

    /// <summary>The number of a named layer, or -1 when no layer has that name.</summary>
    public static int Find(string name) => Names.IndexOf(name);

    public static int Mask(int layer) => 1 << layer;

    public static bool Contains(int mask, int layer) => (mask & Mask(layer)) != 0;
}
