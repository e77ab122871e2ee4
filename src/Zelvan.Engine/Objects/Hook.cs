namespace Zelvan.Engine;

/// <summary>The calls that the engine makes on a component.</summary>
internal enum Hook
{
    Created,
    Enabled,
    Start,
    FixedUpdate,
    Update,
    LateUpdate,
    Disabled,
    Destroyed,
    ParentChanged,
    ChildrenChanged,
    RectChanged,
    Paused,
    Resumed,
    Quit,
}
