namespace Zelvan.Engine;

/// <summary>A component that sizes or places its own rectangle or its children during layout.</summary>
public abstract class LayoutController : Component
{
    /// <summary>The input pass along an axis; children have had theirs.</summary>
    protected internal virtual void Measure(int axis)
    {
    }

    /// <summary>The placement pass along an axis; children have theirs afterwards.</summary>
    protected internal abstract void Arrange(int axis);

    protected override void OnEnabled() => SetDirty();

    protected override void OnDisabled() => SetDirty();

    protected override void OnParentChanged() => SetDirty();

    protected override void OnRectChanged() => SetDirty();

    protected void SetDirty() => Layout.MarkDirty(SceneObject?.Transform);

    protected void Change<T>(ref T setting, T value)
    {
        if (Setting.Change(ref setting, value))
        {
            SetDirty();
        }
    }
}
