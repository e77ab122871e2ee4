namespace Zelvan.Game.Pictures;

/// <summary>The fragments of one colour, with its palette number.</summary>
[Shared]
public class MeshGroup(Color color)
{
    public readonly List<MeshItem> items = [];
    public readonly List<MeshItem> sortedItems = [];
    public Color color = color;
    public SVGColor svgColor = null!;

    /// <summary>From 1; 0 when the colour had nothing to colour from the start.</summary>
    public int myNumber;

    public TexturedPainter? texturedPainter;

    public bool Textured => svgColor?.textureName is { Length: > 0 };

    /// <summary>How many fragments are still to colour.</summary>
    public int Active { get; internal set; }

    /// <summary>The fragments whose state or colour changed since the meshes were last merged.</summary>
    internal HashSet<MeshItem> Changed { get; } = [];

    /// <summary>Whether this was the selected colour when the meshes were last merged.</summary>
    internal bool Selected { get; set; }

    /// <summary>The smallest fragment still to colour.</summary>
    public MeshItem? FirstUnpainted()
    {
        sortedItems.Clear();
        sortedItems.AddRange(items.OrderBy(item => item.Node.square));
        return sortedItems.Find(item => item.CanSelect);
    }

    internal void Add(MeshItem item)
    {
        items.Add(item);
        Changed.Add(item);
        Active += item.CanSelect ? 1 : 0;
    }

    internal void RemoveTexturedPainter()
    {
        texturedPainter?.Clear();
        texturedPainter?.SceneObject.DestroyNow();
        texturedPainter = null;
    }

    internal void Clear()
    {
        // From the last, as they were made, so that each leaves the end of the picture's children.
        for (var i = items.Count - 1; i >= 0; i--)
        {
            items[i].Clear();
            items[i].SceneObject.DestroyNow();
        }

        RemoveTexturedPainter();
        items.Clear();
        sortedItems.Clear();
        Changed.Clear();
        Active = 0;
    }
}
