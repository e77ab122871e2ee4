/*
 * Walks the tree under a canvas and adds every graphic that the point hits to a list. Raycast does
 * this for the canvas on its own object, while Pointer calls Collect directly for a root canvas
 * that has no raycaster. Visit hands order and inView down as arguments, so what a node changes
 * holds for its subtree but not for its siblings.
 */
namespace Zelvan.Engine;

/// <summary>Finds the graphics of its canvas under the pointer; subclasses filter what it finds.</summary>
public class UIRaycaster : Component
{
    /// <summary>Appends the hits to <paramref name="results"/>, topmost first.</summary>
    public virtual void Raycast(PointerEvent pointer, List<RaycastResult> results)
    {
        if (Get<Canvas>() is { } canvas)
        {
            Collect(canvas, this, pointer.Position, results);
        }
    }

    internal static void Collect(Canvas canvas, UIRaycaster? raycaster, Vector2 point, List<RaycastResult> results) =>
        new Search(canvas, raycaster, point, results).Visit(canvas.Transform, canvas.EffectiveOrder, true);

    private readonly record struct Search(Canvas Top, UIRaycaster? Raycaster, Vector2 Point, List<RaycastResult> Hits)
    {
        public void Visit(Transform node, int order, bool inView)
        {
            // Shrunk to nothing, as something that pops in starts, it has no points; its inverse would bring all to its middle.
            if (node.LocalScale.X == 0 || node.LocalScale.Y == 0)
            {
                return;
            }

            Graphic? graphic = null;
            var components = node.SceneObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                switch (components[i])
                {
                    case Canvas { Enabled: false } or OpacityGroup { Enabled: true, BlocksPointer: false }:
                    // A nested canvas with a raycaster is left to its own turn in
                    // Pointer.RaycastAll; searching it here as well could list its graphics twice.
                    case Canvas nested when nested != Top && nested.Get<UIRaycaster>() is not null:
                        return;
                    // A canvas with its own sorting leaves the clips above it behind. That is why
                    // a clipped node is still walked rather than dropped.
                    case Canvas { OverrideSorting: true } nested:
                        (order, inView) = (nested.SortingOrder, true);
                        break;
                    case Clip { Enabled: true } clip:
                        inView &= Covers(clip.Rect);
                        break;
                    case Graphic { Enabled: true, RaycastTarget: true } found:
                        graphic = found;
                        break;
                }
            }

            // Last child first, and children before their parent's graphic, gives the
            // topmost-first order that Pointer's sort preserves among equals.
            for (var i = node.Children.Count - 1; i >= 0; i--)
            {
                if (node.Children[i].SceneObject.Active)
                {
                    Visit(node.Children[i], order, inView);
                }
            }

            if (inView && graphic is not null && graphic.IsHitAt(Top.ScreenToLocal(graphic.Rect, Point)))
            {
                Hits.Add(new(node.SceneObject, Raycaster) { SortingOrder = order });
            }
        }

        private bool Covers(UIRect rect)
        {
            // How far the point lies past half the size: 60 from the centre of a rectangle 100
            // wide gives 10, which is outside; 50 gives 0, so the edge is inside.
            var beyond = Vector2.Abs(Top.ScreenToLocal(rect, Point) - rect.Area.Center) - (rect.Size / 2);
            return beyond.X <= 0 && beyond.Y <= 0;
        }
    }
}
