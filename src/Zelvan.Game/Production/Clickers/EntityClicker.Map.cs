namespace Zelvan.SDK.Production;

// The clicker stands on the map as a map object that a first tap collects, and may wander the land as a figure.
public partial class EntityClicker
{
    private const byte UnclickablePriority = 5;

    [NotCopied]
    public TownUnit? animal;

    [NotCopied]
    public ComponentMapObjectData? map;

    public override void Init()
    {
        base.Init();
        map = GetData<ComponentMapObjectData>();
        if (map is null)
        {
            return;
        }

        (map.IsDynamic, map.IsDraggable, map.FocusOnTap) = (true, false, false);
        map.OnSelectFirst += OnTap;
    }

    protected override void OnViewEnable()
    {
        base.OnViewEnable();
        animal = GetViewComponentInChildren<TownUnit>();
        if (animal is not null && ClickerGround.UnlockedZones() is { Count: > 0 } zones)
        {
            var zone = zones[Rng.Range(0, zones.Count)];
            animal.MoveAround(zone.Center, new Vector2(zone.Size.X, zone.Size.Z), false);
        }
    }

    private void StopBeingClickable()
    {
        map?.IsClickableSet(ViewGameObject!, false, UnclickablePriority);
        if (animal is not null)
        {
            animal.Stop();
            animal.StopAllRoutines();
        }
    }
}
