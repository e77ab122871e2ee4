/*
 * Walks a canvas's tree depth first and fills a DrawList, so a node's own graphics come before
 * those of its children. Opacity is handed down the recursion as a product, and a clip is pushed
 * and popped in a pair around the children. An inner canvas that sorts on its own or is disabled
 * ends the walk at its node.
 */
namespace Zelvan.Engine;

public partial class Canvas
{
    internal override bool IsOverlay => Camera is null && IsShownAlone;

    private bool IsShownAlone => IsSortedAlone && Root.Enabled;

    internal override bool IsSeenBy(Camera camera) => IsShownAlone && camera == Camera;

    /// <summary>
    /// Starts with the opacity at the parent, because the walk itself multiplies in a group on the
    /// canvas's own node.
    /// </summary>
    internal override void AddTo(DrawList list) => AddTo(list, Transform, OpacityGroup.Of(Transform.Parent));

    private void AddTo(DrawList list, Transform node, float opacity)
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

        // Added before the clip is pushed, so a clip cuts what is below its node but not the
        // node's own graphics.
        AddOwn(list, node, opacity);
        if (clip is not null)
        {
            list.PushClip(clip);
        }

        for (var i = 0; i < node.ChildCount; i++)
        {
            if (node.Children[i].SceneObject.Active)
            {
                AddTo(list, node.Children[i], opacity);
            }
        }

        if (clip is not null)
        {
            list.PopClip();
        }
    }

    private static void AddOwn(DrawList list, Transform node, float opacity)
    {
        foreach (var component in node.SceneObject.Attached)
        {
            if (component is Graphic { Enabled: true, Alpha: > 0 } graphic and not HitArea)
            {
                list.Add(graphic, graphic.AppearanceAt(opacity), opacity);
            }
            else if (component is Renderer { Enabled: true, IsInCanvas: true } renderer)
            {
                renderer.AddTo(list);
            }
        }
    }
}
