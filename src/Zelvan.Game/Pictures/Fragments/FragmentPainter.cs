namespace Zelvan.Game.Pictures;

/// <summary>
/// Draws one fragment while its colour spreads from the point of the tap, then hands it back painted.
/// </summary>
public class FragmentPainter : Component
{
    private const int SweepFrames = 20;
    private const float PixelsPerUnit = 100;

    /// <summary>Draws the spreading colour, with the paint material.</summary>
    public MeshRenderer meshRenderer = null!;

    /// <summary>Keeps showing the fragment as it was, where the colour has not arrived.</summary>
    public MeshRenderer? underlay;

    private MeshItem? meshItem;
    private Color myColor;
    private float size;
    private float _top = 5;
    private Action? OnPaintDone;

    private Material Paint => meshRenderer.Material!;

    public void Init(MeshItem pItem, Color pColor, Vector3 pPoint, Action? _onPaintDone)
    {
        size = Math.Max(pItem.Node.UnclippedBounds.Width, pItem.Node.UnclippedBounds.Height);
        _top = size / PixelsPerUnit;
        (meshItem, myColor, OnPaintDone) = (pItem, pColor, _onPaintDone);
        Transform.LocalPosition = pItem.Transform.LocalPosition;
        pItem.Painted = MeshItem.PaintType.Process;
        TakeOver(pItem);
        LoadPaint(pItem.meshGroup, pPoint);
        SceneObject.Active = true;
        if (IsActiveAndEnabled)
        {
            StartRoutine(Sweep());
        }
        else
        {
            OnPaint();
        }
    }

    protected override void OnDisabled() => OnPaint();

    // The painter draws beneath the line art, through the gap that the fragment leaves in the merged meshes.
    private void TakeOver(MeshItem item)
    {
        var piece = item.GetInstance();
        meshRenderer.Mesh = item.Mesh;
        underlay?.Mesh = item.Mesh;
        underlay?.Material = piece.Batch?.Material;
        piece.Batch?.Remove(piece);
    }

    private void LoadPaint(MeshGroup group, Vector3 point)
    {
        // Each painter has its own copy, so that colours spreading at once keep their own centres.
        meshRenderer.Material = new Material(Paint);
        var texture = group.texturedPainter?.texture;
        Paint.SetColor("_Color", texture is null ? myColor : Color.Clear);
        Paint.SetTexture("_SecondTex", texture);
        Paint.SetFloat("_DeltaX", point.X);
        Paint.SetFloat("_DeltaY", point.Y);
        Paint.SetFloat("_Slide", 0);
    }

    private IEnumerator Sweep()
    {
        yield return null;
        for (var frame = 1; frame <= SweepFrames && _top > 0; frame++)
        {
            Paint.SetFloat("_Slide", _top * frame / SweepFrames);
            yield return null;
        }

        OnPaint();
    }

    private void OnPaint()
    {
        var item = meshItem.OrNull();
        meshItem = null;
        if (item is { Painted: not MeshItem.PaintType.Painted })
        {
            Paint.SetFloat("_Slide", _top);
            item.Painted = MeshItem.PaintType.Painted;
            item.Color = myColor;
            OnPaintDone.Execute();
        }

        SceneObject.Destroy();
    }
}
