namespace Zelvan.Engine;

/// <summary>States the sizes its object asks of layout; a negative value leaves that size to the content.</summary>
public class LayoutElement : Component, ILayoutElement
{
    public virtual float MinWidth { get; set => Change(ref field, value); } = -1;

    public float MinHeight { get; set => Change(ref field, value); } = -1;

    public float PreferredWidth { get; set => Change(ref field, value); } = -1;

    public float PreferredHeight { get; set => Change(ref field, value); } = -1;

    public float FlexibleWidth { get; set => Change(ref field, value); } = -1;

    public float FlexibleHeight { get; set => Change(ref field, value); } = -1;

    /// <summary>Whether the parent's group leaves this object where its anchors put it.</summary>
    public bool IgnoreLayout { get; set => Change(ref field, value); }

    public int LayoutPriority => 1;

    public virtual LayoutSize GetLayoutSize(int axis) =>
        axis == 0 ? new(MinWidth, PreferredWidth, FlexibleWidth) : new(MinHeight, PreferredHeight, FlexibleHeight);

    protected override void OnEnabled() => SetDirty();

    protected override void OnDisabled() => SetDirty();

    private void Change<T>(ref T setting, T value)
    {
        if (Setting.Change(ref setting, value) && IsActiveAndEnabled)
        {
            SetDirty();
        }
    }

    private void SetDirty()
    {
        Layout.MarkDirty(Transform);
        Layout.MarkDirty(Transform.Parent);
    }
}
