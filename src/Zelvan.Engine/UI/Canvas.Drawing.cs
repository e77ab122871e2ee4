namespace Zelvan.Engine;

public partial class Canvas
{
    internal override bool IsOverlay => Camera is null && !Root.InWorld && IsShownAlone;

    private bool IsShownAlone => IsSortedAlone && Root.Enabled;

    internal override bool IsSeenBy(Camera camera) =>
        IsShownAlone && (Root.InWorld ? base.IsSeenBy(camera) : camera == Camera);

    internal override void Draw(DrawContext context) => Draw(context, Transform, OpacityGroup.Of(Transform.Parent));

    private void Draw(DrawContext context, Transform node, float opacity)
    {
        var components = node.SceneObject.Attached;
        Clip? clip = null;
        foreach (var component in components)
        {
            switch (component)
            {
                case Canvas inner when inner != this && (inner.OverrideSorting || !inner.Enabled):
                    return;
                case OpacityGroup { Enabled: true } group:
                    opacity *= group.Alpha;
                    break;
                case Clip { Enabled: true } found:
                    clip = found;
                    break;
            }
        }

        if (opacity <= 0)
        {
            return;
        }

        DrawOwn(context, node, opacity);
        if (clip is not null)
        {
            context.Canvas.Save();
            context.SetTransform(node.LocalToWorld);
            ShapePainter.Clip(context.Canvas, clip.Rect.Area, clip.Radius);
        }

        for (var i = 0; i < node.ChildCount; i++)
        {
            if (node.Children[i].SceneObject.Active)
            {
                Draw(context, node.Children[i], opacity);
            }
        }

        if (clip is not null)
        {
            context.Canvas.Restore();
        }
    }

    private static void DrawOwn(DrawContext context, Transform node, float opacity)
    {
        foreach (var component in node.SceneObject.Attached)
        {
            if (component is Graphic { Enabled: true, Alpha: > 0 } graphic)
            {
                context.SetTransform(node.LocalToWorld);
                graphic.Draw(context, opacity);
            }
            else if (component is Renderer { Enabled: true, IsInCanvas: true } renderer)
            {
                context.SetTransform(node.LocalToWorld);
                renderer.Draw(context);
            }
        }
    }
}
