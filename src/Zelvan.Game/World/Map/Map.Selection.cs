namespace Zelvan.SDK.World;

public partial class Map
{
    /// <summary>The selected object; during a drag, the dragged one.</summary>
    public static IMapObject? CurrentSelected { get; set; }

    public void SelectMapObject(IMapObject? target)
    {
        if (target is null || target == CurrentSelected)
        {
            return;
        }

        DeselectCurrentMapObject(true);
        CurrentSelected = target;
        (target as IMapObjectSelectable)?.Select();
        OnObjectSelect?.Invoke(target);
    }

    /// <summary>During a drag this accepts it first, and nothing changes when the drag stays.</summary>
    public void DeselectCurrentMapObject(bool forced)
    {
        if (CurrentSelected is not { } selection || !DragAccept(forced))
        {
            return;
        }

        // Accepting may already have ended the selection.
        if (CurrentSelected != selection)
        {
            return;
        }

        (selection as IMapObjectSelectable)?.Deselect();
        OnObjectDeselect?.Invoke(selection);
        CurrentSelected = null;
    }

    /// <summary>Keeps the selection when the target is the selected object or part of it.</summary>
    public void DeselectCurrentMapObject(Transform? target, bool forced)
    {
        if (target.Exists() && CurrentSelected is { } selection && selection.Transform.Exists()
            && target.IsUnder(selection.Transform))
        {
            return;
        }

        DeselectCurrentMapObject(forced);
    }
}
