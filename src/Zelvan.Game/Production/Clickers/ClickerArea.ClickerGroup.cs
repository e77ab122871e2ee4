namespace Zelvan.SDK.Production;

public partial class ClickerArea
{
    /// <summary>One object group that the area serves, with the boxes its clickers appear in.</summary>
    public class ClickerGroup
    {
        public ClickerArea owner;
        public Bounds[] Colliders = [];

        /// <summary>A map area in which this group is never placed; -1 for none.</summary>
        public int DisabledArea = -1;

        /// <summary>Without boxes: at a free point of unlocked land.</summary>
        public bool SpawnOnVisiblePoint;

        private ClickerManager.PrefabGroup? cached;
        private int groupIndex = -1;

        public ClickerGroup(ClickerArea area) => owner = area;

        public ClickerGroup(ClickerArea area, int groupIndex, Bounds[] boxes, int disabledArea, bool visiblePoint)
        {
            (owner, this.groupIndex, Colliders, DisabledArea) = (area, groupIndex, boxes, disabledArea);
            SpawnOnVisiblePoint = visiblePoint;
        }

        public ClickerGroup(
            ClickerArea area, ClickerManager.PrefabGroup? group, Bounds[] boxes, int disabledArea, bool visiblePoint)
            : this(area, group?.Index ?? -1, boxes, disabledArea, visiblePoint) => cached = group;

        public int GroupIndex => groupIndex;

        public ClickerManager.PrefabGroup? Group
        {
            get => cached ??= owner.owner?.FindGroup<ClickerManager.PrefabGroup>(groupIndex);
            set
            {
                var index = value?.Index ?? -1;
                if (index != groupIndex)
                {
                    groupIndex = index;
                    cached = null;
                }
            }
        }

        /// <summary>The box of the next clicker: one of its own, else a free point or a zone of unlocked land.</summary>
        public Bounds? GetCollider()
        {
            if (Colliders.Length > 0)
            {
                return Colliders[Rng.Range(0, Colliders.Length)];
            }

            if (SpawnOnVisiblePoint)
            {
                return ClickerGround.VisiblePoint() is { } point ? new Bounds(point, new Vector3(0.5f)) : null;
            }

            var zones = ClickerGround.UnlockedZones().Where(zone => !zone.Frozen && zone.AreaIndex != DisabledArea).ToList();
            return zones.Count > 0 && zones[Rng.Range(0, zones.Count)] is var chosen ? new Bounds(chosen.Center, chosen.Size) : null;
        }
    }

}
