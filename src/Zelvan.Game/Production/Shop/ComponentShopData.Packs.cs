/*
 * Chooses a shop pack from the player's level and number of copies. GetPack serves the price
 * queries and falls back to GetPackLast, which scans from the end and explains a failure through
 * flags; GetPackClosest looks ahead to a level not yet reached. The overloads that take a player
 * use Player.Current for null, and they count differently: GetPack takes placed copies,
 * GetPackLast owned plus stored ones.
 */
namespace Zelvan.SDK.Production;

public partial class ComponentShopData
{
    /// <summary>The pack that prices the next copy, counting placed copies.</summary>
    public EntityBuildData? GetPack(Player? _player)
    {
        var player = _player ?? Player.Current;
        return GetPack(player.level, Placed(player), _population);
    }

    /// <summary>Of the packs open at the level, the one with the tightest limit that the count still fits.</summary>
    public EntityBuildData? GetPack(int _level, int _count, int _population)
    {
        EntityBuildData? taken = null;
        // TakeWhile stops at the first pack above the level, so the packs must stand in ascending
        // order of level; an open pack behind a closed one would be missed.
        foreach (var pack in shopPacks.TakeWhile(pack => pack.level <= _level))
        {
            if (!pack.FitsCount(_count))
            {
                continue;
            }

            // With limits 5 and 3, a count of 2 takes the second pack and a count of 3 leaves only
            // the first. Equal limits keep the earlier pack, and an unlimited one never replaces a
            // pack already taken.
            if (taken is null || (pack.maxSelfCount >= 1 && pack.maxSelfCount < taken.maxSelfCount))
            {
                taken = pack;
            }
        }

        return taken ?? GetPackLast(_level, _population, _count);
    }

    public EntityBuildData? GetPackLast(Player? _player)
    {
        var player = _player ?? Player.Current;
        return GetPackLast(player.level, _population, Owned(player) + Stored(player));
    }

    public EntityBuildData? GetPackLast(int _level, int _population, int _count)
    {
        var ignored = CanBuyResult.Success;
        return GetPackLast(ref ignored, _level, _population, _count);
    }

    public EntityBuildData? GetPackLast(ref CanBuyResult _result, Player? _player)
    {
        var player = _player ?? Player.Current;
        return GetPackLast(ref _result, player.level, _population, Owned(player) + Stored(player));
    }

    /// <summary>The last pack that fits level, population and count; otherwise the flags say which did not.</summary>
    public EntityBuildData? GetPackLast(ref CanBuyResult _result, int _level, int _population, int _count)
    {
        if (shopPacks.Length == 0)
        {
            _result |= CanBuyResult.FailNotBuyable;
            return null;
        }

        // Each index is the highest pack that passes that one test, or -1 when none does; they
        // matter only if no pack passes all three.
        var (byLevel, byPopulation, byCount) = (-1, -1, -1);
        for (var i = shopPacks.Length - 1; i >= 0; i--)
        {
            var pack = shopPacks[i];
            var (level, population, count) =
                (_level >= pack.level, _population >= pack.PopulationRequired, pack.FitsCount(_count));
            if (level && population && count)
            {
                return pack;
            }

            byLevel = level ? Math.Max(byLevel, i) : byLevel;
            byPopulation = population ? Math.Max(byPopulation, i) : byPopulation;
            byCount = count ? Math.Max(byCount, i) : byCount;
        }

        // The count is judged first, so a limit reached in all packs is reported alone, even if
        // the level is too low as well.
        if (byCount < 0)
        {
            _result |= CanBuyResult.FailLimitReached;
            return null;
        }

        if (byLevel < 0)
        {
            _result |= CanBuyResult.FailInsufficientLevel;
            return null;
        }

        if (byPopulation < 0)
        {
            _result |= CanBuyResult.FailPoplulationLimit;
            return null;
        }

        // Each test passes somewhere, but never all in one pack. Take level 1 with limit 2 and
        // level 5 with limit 4: at level 3 with 2 copies, byLevel is 0 and byPopulation 1, so the
        // level is blamed. The level 1 pack is returned although the count no longer fits it, so
        // callers must test the limit again.
        _result |= byLevel > byPopulation ? CanBuyResult.FailPoplulationLimit : CanBuyResult.FailInsufficientLevel;
        return shopPacks.LastOrDefault(pack => pack.level <= _level);
    }

    /// <summary>The first pack of a higher level than the player's.</summary>
    public EntityBuildData? GetPackClosest(ref CanBuyResult _result, int _level, int _population, int _count)
    {
        if (shopPacks.Length == 0)
        {
            _result |= CanBuyResult.FailNotBuyable;
            return null;
        }

        // With levels 1, 5 and 9, a player at level 5 gets the 9 pack. Above the last level the
        // result is null and the flags stay as they were.
        var closest = Array.Find(shopPacks, pack => pack.level > _level);
        if (closest is not null)
        {
            _result |= CanBuyResult.FailInsufficientLevel;
        }

        return closest;
    }

    public EntityBuildData? GetPackClosest(Player? _player)
    {
        var ignored = CanBuyResult.Success;
        return GetPackClosest(ref ignored, _player);
    }

    public EntityBuildData? GetPackClosest(ref CanBuyResult _result, Player? _player) =>
        GetPackClosest(ref _result, (_player ?? Player.Current).level, _population, 0);

    public EntityBuildData? GetPackClosest(int _level, int _population, int _count)
    {
        var ignored = CanBuyResult.Success;
        return GetPackClosest(ref ignored, _level, _population, _count);
    }
}
