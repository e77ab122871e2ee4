namespace Zelvan.SDK.Presentation;

/// <summary>Shrinks an object of a scroll view as it nears the view's left or right edge.</summary>
public class ScrollbarEdgeScaling : Component
{
    public ScrollView Owner = null!;

    /// <summary>The distances from the edge at which the object vanishes (x) and starts to shrink (y).</summary>
    public Vector2 Edge = new(0, 10);

    public Vector2 ScalingAxes = Vector2.One;
    public Vector3 initScale;

    protected override void OnCreated()
    {
        Owner ??= GetInParents<ScrollView>()!;
        if (initScale.X <= 0)
        {
            initScale = Transform.LocalScale;
        }
    }

    protected override void OnEnabled()
    {
        Owner.Moved += Rescale;
        Rescale(Vector2.Zero);
    }

    protected override void OnDisabled() => Owner.Moved -= Rescale;

    private void Rescale(Vector2 scrollPosition)
    {
        var view = Owner.Viewport ?? Owner.Rect;
        var width = view.Size.X;
        var toEdge = width / 2 - Math.Abs(view.ToLocal(Transform.Position).X - width * (0.5f - view.Pivot.X));
        var amount = toEdge < Edge.Y ? Math.Min(1, (Edge.Y - toEdge) / (Edge.Y - Edge.X)) : 0;
        var shrink = Vector2.Clamp(amount * ScalingAxes, Vector2.Zero, Vector2.One);
        Transform.LocalScale = new Vector3(initScale.AsVector2() * (Vector2.One - shrink), 1);
    }
}
