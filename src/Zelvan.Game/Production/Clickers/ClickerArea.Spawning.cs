/*
 * Fills the area with pooled clickers, either one at once or a paced series run by a routine.
 * Activate first pairs the group with its clicker kinds in info, and both ways end in TrySpawn,
 * which picks a box and a point and registers the clicker. Two limits apply: objects is counted
 * against the area's MaxCount, and Usages against the group's allowance, which its areas share.
 */
namespace Zelvan.SDK.Production;

public partial class ClickerArea
{
    private const int Draws = 5;

    /// <summary>Places one clicker of the group now, or restarts the paced filling of the whole area.</summary>
    public void Activate(int groupIndex, bool onlyOne)
    {
        if (Groups.Count == 0)
        {
            return;
        }

        objects ??= new List<ClickerObject>(MaxCount);
        info ??= new List<ParsedInfo>(4 * Groups.Count);
        // Pairs are added once per group index; a group that could not be found adds none, so the
        // next call tries again.
        if (!info.Exists(entry => entry.Group.GroupIndex == groupIndex))
        {
            foreach (var served in Groups.Where(group => group.GroupIndex == groupIndex))
            {
                info.AddRange((served.Group?.Clickers ?? []).Select(kind => new ParsedInfo(served, kind)));
            }
        }

        if (objects.Count >= MaxCount)
        {
            return;
        }

        if (onlyOne)
        {
            if (info.Where(entry => entry.Group.GroupIndex == groupIndex).ToList().GetRandom() is { } entry)
            {
                TrySpawn(entry);
            }

            return;
        }

        info.Shuffle();
        // The routine works through the pairs of every group activated so far, so the old one is
        // stopped to keep two from filling side by side.
        StopRoutine(activationRoutine);
        activationRoutine = IsActiveAndEnabled ? StartRoutine(Fill()) : null;
    }

    /// <summary>Places one clicker of the kind; false when its group has no allowance left or no box is found.</summary>
    public bool TrySpawn(ParsedInfo entry)
    {
        // MaxCount is not tested here; Activate and Fill do that before they call.
        if (entry.Group.Group is not { AvailableCount: > 0 } group || entry.Group.GetCollider() is not { } box)
        {
            return false;
        }

        var template = entry.Info.Object?.Get<ClickerObject>() is not null ? entry.Info.Object : owner?.DefaultObject;
        if (template is null)
        {
            return false;
        }

        var instance = Pools.Get(PoolName).Spawn(template, SpawnPoint(box));
        instance.Transform.SetParent(Transform, true);
        var clicker = instance.Require<ClickerObject>();
        clicker.Init(group, entry.Info, this, box);
        group.Usages++;
        (objects ??= new List<ClickerObject>(MaxCount)).Add(clicker);
        return true;
    }

    // A new clicker keeps a unit away from the others, unless five draws found no such place.
    private Vector3 SpawnPoint(Bounds box)
    {
        var point = Vector3.Zero;
        for (var draw = 0; draw < Draws; draw++)
        {
            point = box.Center + new Vector3(
                Rng.Range(-box.Extents.X, box.Extents.X),
                Rng.Range(-box.Extents.Y, box.Extents.Y),
                Rng.Range(-box.Extents.Z, box.Extents.Z));
            if (!Objects.Any(other => Vector3.DistanceSquared(other.Transform.Position, point) <= 1))
            {
                break;
            }
        }

        return point;
    }

    private IEnumerator Fill()
    {
        yield return Wait.Seconds(Rng.Range(FirstWait.Min, FirstWait.Max));
        while (info is { Count: > 0 })
        {
            // Looping over a copy lets Activate add pairs to info while this routine waits.
            foreach (var entry in info.ToList())
            {
                if (Count >= MaxCount)
                {
                    activationRoutine = null;
                    yield break;
                }

                // A failed try yields too, otherwise rounds in which no group has allowance left
                // would repeat without a pause.
                yield return TrySpawn(entry) ? Wait.Seconds(Rng.Range(NextWait.Min, NextWait.Max)) : null;
            }
        }

        activationRoutine = null;
    }
}
