/*
 * Sorts each fragment's piece into the blank batch, the coloured batch or its group's textured
 * painter. ReMesh settles each group's painter and selection, both of which queue fragments in the
 * group's Changed set, then Merge re-sorts the queue. Listeners of onReMesh run after the last
 * group.
 */
namespace Zelvan.Game.Pictures;

public partial class MeshPicture
{
    public IReadOnlyCollection<MeshPiece> coloredMeshes => coloredFilter?.Pieces ?? [];

    public IReadOnlyCollection<MeshPiece> blankMeshes => blankFilter?.Pieces ?? [];

    /// <summary>Brings the merged meshes up to date; only the fragments that changed are touched.</summary>
    public void ReMesh(Color pColor)
    {
        foreach (var group in groups)
        {
            // Runs before the merge loop, since Merge picks a batch by whether the painter exists.
            UpdateTexturedPainter(group);
            if (group.Selected != (group.color == pColor))
            {
                group.Selected = !group.Selected;
                group.Changed.UnionWith(group.items.Where(item => item.CanSelect));
            }

            foreach (var item in group.Changed)
            {
                Merge(item, group);
            }

            group.Changed.Clear();
            group.texturedPainter?.ReMesh();
        }

        onReMesh.Execute(this);
    }

    private void UpdateTexturedPainter(MeshGroup group)
    {
        if (group.Textured == (group.texturedPainter is not null))
        {
            return;
        }

        // Gaining or losing the painter changes where painted pieces belong, so the whole group is
        // queued.
        group.Changed.UnionWith(group.items);
        group.RemoveTexturedPainter();
        if (group.Textured)
        {
            group.texturedPainter = texturedPainterTemplate.Copy(Transform);
            group.texturedPainter.SceneObject.Active = true;
            group.texturedPainter.Init(ImageHolder.GetRastre(group.svgColor.textureName));
        }
    }

    private void Merge(MeshItem item, MeshGroup group)
    {
        var piece = item.GetInstance();
        // Leaving the old batch first keeps a piece from being drawn twice.
        piece.Batch?.Remove(piece);
        switch (item.Painted)
        {
            // A piece in this state stays out of all three batches until it is queued again.
            case MeshItem.PaintType.Process:
                break;
            case MeshItem.PaintType.None when group.Selected:
                blankFilter?.Add(piece);
                break;
            case not MeshItem.PaintType.None when group.texturedPainter is { } painter:
                painter.currents.Add(piece);
                break;
            // Takes unpainted pieces of unselected groups, and painted ones without a textured
            // painter.
            default:
                coloredFilter?.Add(piece);
                break;
        }
    }
}
