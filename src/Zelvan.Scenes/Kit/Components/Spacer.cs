namespace Zelvan.Scenes;

/// <summary>Asks for spare room along its row or column only, so that the line grows no thicker for it.</summary>
public sealed class Spacer : Component, ILayoutElement
{
    public LayoutSize GetLayoutSize(int axis) =>
        new(0, 0, Transform.Parent?.Get<LinearLayout>()?.IsVertical == (axis == 1) ? 1 : 0);
}
