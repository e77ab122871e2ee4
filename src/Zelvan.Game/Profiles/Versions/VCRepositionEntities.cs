namespace Zelvan.SDK.Profiles;

/// <summary>
/// After an update, moves chosen placed entities that now overlap other map objects to the nearest free place,
/// once the loaded set has its views.
/// </summary>
public class VCRepositionEntities : VCReactor<VCRepositionEntities.VersionUpdateInfo>
{
    private const int SearchRadius = 50;

    private static Player? currentPlayer;
    private static VersionUpdateInfo? currentPack;

    /// <summary>Who is moved when it overlaps: the entities of these categories and definitions.</summary>
    public class VersionUpdateInfo : VCPackBase
    {
        [Category(typeof(EntityDatabase))]
        public int[] Categories = [0];
        public EntityData[] Entities = [];
    }

    public static void ResetEnt(EntityBase _ent)
    {
        if (!_ent.IsDefault || _ent.GetData<ComponentMapObjectData>() is not { IsClickable: true } placed)
        {
            return;
        }

        _ent.ViewObjectCreate();
        if (placed.mapObject is not { } shown || Map.CheckFreeSpace(shown, _ent.ViewObjectWorldPosition))
        {
            return;
        }

        if (Map.FindFreeSpace(shown, _ent.ViewObjectWorldPosition, out var free, SearchRadius))
        {
            _ent.ViewObjectWorldPosition = free;
            shown.ApplyToMap();
        }
    }

    /// <summary>Runs at the set's next batch of views; a later pack replaces one still waiting.</summary>
    public void RepositionOnLoad(PlayerEntities _entities)
    {
        PlayerEntities.OnLoaded -= RepositionOnLoad;
        if (currentPlayer?.Entities() is { } set && currentPack is { } pack)
        {
            foreach (var entity in set.GetEntities().ToList())
            {
                entity.ViewObjectCreate();
                if (entity.GetData<ComponentMapObjectData>()?.mapObject is { colliders.Length: 0 } shown)
                {
                    shown.SetCollider();
                }
            }

            foreach (var entity in pack.Categories.SelectMany(set.GetEntities).ToList())
            {
                ResetEnt(entity);
            }

            foreach (var entity in pack.Entities.SelectMany(definition => set.GetEntities(definition).ToList()).ToList())
            {
                ResetEnt(entity);
            }
        }

        (currentPlayer, currentPack) = (null, null);
    }

    protected override void ApplyPack(Player _player, VersionUpdateInfo _pack)
    {
        (currentPlayer, currentPack) = (_player, _pack);
        PlayerEntities.OnLoaded -= RepositionOnLoad;
        PlayerEntities.OnLoaded += RepositionOnLoad;
    }

    protected override void OnDestroyed() => PlayerEntities.OnLoaded -= RepositionOnLoad;
}
