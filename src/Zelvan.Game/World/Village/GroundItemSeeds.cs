namespace Zelvan.SDK.World;

/// <summary>The items that a new profile finds lying on the ground, as the designer left them.</summary>
public class GroundItemSeeds : Component
{
    public List<Seed> items = [];

    protected override void OnEnabled() => Player.OnAfterLoaded += Lay;

    protected override void OnDisabled() => Player.OnAfterLoaded -= Lay;

    private void Lay(Player player, bool first)
    {
        if (player == Player.Current && player.IsNewProfile && ItemObject.Items.Count == 0)
        {
            items.ForEach(seed => ItemObject.Create(seed.item.Clone(), new Vector3(seed.at.X, 0, seed.at.Y)));
        }
    }

    /// <summary>One item and the ground point (x, z) where it lies.</summary>
    public class Seed
    {
        public Item item = new();
        public Vector2 at;
    }
}
