namespace Zelvan.Game.Pictures;

/// <summary>
/// The picture being coloured: its fragments by colour, drawn as a few merged meshes over a background.
/// </summary>
public partial class MeshPicture : Component
{
    // Restoring progress paints thousands of fragments at once, and each sweep is drawn anew in every frame.
    private const int MostSweepsShown = 48;

    public readonly List<MeshGroup> groups = [];
    public SVGData vectorData = new(null);
    public MeshItem itemTemplate = null!;
    public FragmentPainter painterTemplate = null!;
    public TexturedPainter texturedPainterTemplate = null!;

    /// <summary>Shows painted fragments, and white ones of the colours not selected.</summary>
    public MeshBatch? coloredFilter;

    /// <summary>Shows the fragments of the selected colour that are still to colour.</summary>
    public MeshBatch? blankFilter;

    public MeshRenderer BG = null!;

    private readonly List<FragmentPainter> sweeps = [];

    public static event Action<MeshPicture, bool>? onLoaded;

    public static event Action<MeshPicture>? onReMesh;

    public static event Action<MeshPicture>? onCleared;

    public void Load(JsonObject? pData, bool pCLean) => vectorData = new SVGData(pData);

    public MeshGroup? GetColor(Color color, bool reCreate)
    {
        foreach (var group in groups)
        {
            if (SVGColor.Same(group.color, color))
            {
                return group;
            }
        }

        if (!reCreate)
        {
            return null;
        }

        groups.Add(new MeshGroup(color));
        return groups[^1];
    }

    public MeshItem? Seek(Color pColor) => GetColor(pColor, reCreate: false)?.FirstUnpainted();

    public void EnableAllColliders(bool pEnable)
    {
        foreach (var item in groups.SelectMany(group => group.items).Where(item => item.CanSelect))
        {
            item.EnableCollision = pEnable;
        }
    }

    /// <summary>
    /// Starts spreading the colour from a world point; <paramref name="onDone"/> runs once it is painted.
    /// </summary>
    public void PaintFragment(MeshItem pItem, Color pColor, Vector3 pPoint, Action? onDone)
    {
        pItem.EnableCollision = false;
        sweeps.RemoveAll(sweep => sweep.IsDestroyed);

        // Beyond the sweeps shown, a fragment is painted at once: thousands ending together later would stall a frame.
        if (sweeps.Count == MostSweepsShown)
        {
            pItem.Painted = MeshItem.PaintType.Painted;
            pItem.Color = pColor;
            onDone.Execute();
            return;
        }

        var painter = painterTemplate.Copy(Transform);
        painter.Transform.LocalScale = Vector3.One;
        sweeps.Add(painter);
        painter.Init(pItem, pColor, pPoint, onDone);
    }

    public void Clear()
    {
        foreach (var group in Enumerable.Reverse(groups))
        {
            group.Clear();
        }

        groups.Clear();
        GetAllInChildren<FragmentPainter>(includeInactive: true).ForEach(painter => painter.SceneObject.DestroyNow());
        BG.Mesh = null;
        onCleared.Execute(this);
    }
}
