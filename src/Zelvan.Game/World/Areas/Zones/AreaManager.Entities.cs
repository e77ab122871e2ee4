namespace Zelvan.SDK.World;

public partial class AreaManager
{
    // An area's entities can be clicked only while it is open; those of a frozen area stay where they are.
    private static void VoteForOwnedEntities(Area _area, bool _unlocked)
    {
        foreach (var id in _area.OwnedEntities)
        {
            if (PlayerEntities.Active?.GetEntityByID(id)?.GetData<ComponentMapObjectData>() is not { } data)
            {
                continue;
            }

            data.IsClickableSet(_area, _unlocked, 1);
            if (_area.Mode == Area.AreaMode.Frozen)
            {
                data.IsDraggable = false;
            }
        }
    }
}
