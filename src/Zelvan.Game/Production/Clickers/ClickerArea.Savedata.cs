/*
 * Holds a served group's settings as fields, from which the area's AfterSceneDataRead builds the
 * group anew.
 */
namespace Zelvan.SDK.Production;

public partial class ClickerArea
{
    /// <summary>The stored form of a served group.</summary>
    public struct Savedata
    {
        public int GroupIndex;
        public Bounds[] Colliders;
        public int DisabledArea;
        /// <summary>
        /// When false, reading yields -1 whatever DisabledArea holds, so area 0 can still be named.
        /// </summary>
        public bool GotDisabledArea;
        public bool SpawnOnVisiblePoint;

        public Savedata(ClickerGroup group)
        {
            (GroupIndex, Colliders, DisabledArea) = (group.GroupIndex, group.Colliders, group.DisabledArea);
            (GotDisabledArea, SpawnOnVisiblePoint) = (group.DisabledArea >= 0, group.SpawnOnVisiblePoint);
        }
    }
}
