namespace Zelvan.SDK.World;

/// <summary>How the map objects of one category behave.</summary>
public class ComponentMapObjectSettings : ComponentSettings<ComponentMapObject>
{
    /// <summary>Moves by itself, as units and vehicles do: it gets a trigger collider and the camera follows it.</summary>
    public bool IsDynamic;
    public bool UseSafety;
    public bool Draggable = true;
    public bool RaiseWhenDrag = true;
    public bool UnclickableByNode;
    public int nodeCheckerMask = -1;

    private List<INodeChecker>? nodeCheckers;

    public bool SpecifyEntrance;
    public bool Storeable;
    public bool Sellable;

    /// <summary>Which of the controller's checkers apply; a negative mask takes them all.</summary>
    public int NodeCheckerMask
    {
        get => nodeCheckerMask;
        set
        {
            if (nodeCheckerMask != value)
            {
                nodeCheckerMask = value;
                ResetCheckers();
            }
        }
    }

    public void ResetCheckers() => nodeCheckers = null;

    // Bit 31 never selects a checker: a negative mask already means all.
    public List<INodeChecker> GetNodeCheckers() => nodeCheckers ??=
    [
        .. (Owner?.NodeCheckers ?? []).Where((_, i) => nodeCheckerMask < 0 || (nodeCheckerMask & (1 << (i % 32))) > 0),
    ];
}
