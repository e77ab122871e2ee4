/*
 * Shows a fragment's outline through a line renderer. GenerateContour supplies the points when the
 * fragment is generated, and UpdateContourColor restyles the line after each change of paint state
 * or shown colour.
 */
namespace Zelvan.Game.Pictures;

public partial class MeshItem
{
    /// <summary>
    /// The sorting order of painted outlines; those still to colour come right above, so they stay whole.
    /// </summary>
    public int outlineOrder = 1;

    private LineRenderer Line => field ??= Require<LineRenderer>();

    public void GenerateContour(bool pOutlined)
    {
        var points = Node.contour.vertices ?? [];
        // GetInstance reads this flag later to choose the piece's soft edge and raise.
        Line.Enabled = pOutlined && Node.state == SVGNode.NodeState.NORMAL && points.Length > 0;
        if (Line.Enabled)
        {
            Line.Points = points;
        }
    }

    public void UpdateContourColor()
    {
        if (Node is not { state: SVGNode.NodeState.NORMAL, svgColor.OutLineEnabled: true })
        {
            Line.Points = [];
        }
        else if (CanSelect)
        {
            Line.Material = SVGSettings.LineTransparent;
            Line.Color = Node.svgColor.LineColor;
            Line.SortingOrder = outlineOrder + 1;
        }
        else
        {
            Line.Material = SVGSettings.LineBack;
            // Color reads the fragment's intended colour, so the outline takes it as soon as
            // painting starts, before the sweep ends.
            Line.Color = Color;
            Line.SortingOrder = outlineOrder;
            SetContourHeight(SVGSettings.ContourPaintedWidth);
        }
    }

    public void SetContourHeight(float pHeight) => Line.Width = pHeight;
}
