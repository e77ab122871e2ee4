namespace Zelvan.Scenes;

/// <summary>What the designer placed in the village, read from content/data/world/placements.yaml.</summary>
public sealed class VillagePlacements
{
    public List<Placement> placed = [];

    /// <summary>One placed entity: its number among the placed ones, which profiles keep, and where it stands.</summary>
    public sealed class Placement
    {
        public ushort id;
        public EntityData entity = null!;
        public Vector2 at;
        public bool flipped;

        public PlayerEntities.EntityDefaultCache ToDefault() => new()
        {
            ID = EntityID.GetValue(id, true),
            Entity = entity,
            Position = new Vector3(at.X, 0, at.Y),
            IsFlipped = flipped,
        };
    }
}
