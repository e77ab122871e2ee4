namespace Zelvan.Game.Production;

/// <summary>
/// Over a producer, a house or a yard: a bubble for each good that waits to be collected, shown over its sleeping sign.
/// </summary>
public class ReadyBubbles : Component, IEntityView
{
    /// <summary>The key of the bubbles' group on the entity's node.</summary>
    public const string GroupKey = "ready";

    // How often the drops are looked at again; a drop waits for minutes, so a quarter of a second is soon enough.
    private const float CheckSeconds = 0.25f;

    /// <summary>Most goods shown at once; a drop of more kinds shows its first ones.</summary>
    public int maxShown = 3;

    public BubbleType BubbleType = BubbleType.Icon;

    private EntityBase? owner;
    private BubbleGroup? group;
    private int[] shown = [];
    private float sinceCheck = CheckSeconds;

    /// <summary>The goods that the entity holds for the player, each kind once, in the order they were made.</summary>
    public static IEnumerable<ItemData> Waiting(EntityBase? entity)
    {
        var drops = entity switch
        {
            EntityProducer producer => producer.GetDrop(),
            EntityYard yard => yard.Jobs.SelectMany(queue => queue.GetDrop()),
            _ => [],
        };
        return drops.Select(drop => drop.AsItem).OfType<ItemData>().DistinctBy(item => item.ID);
    }

    public void Init(EntityBase _base, EntityData _data)
    {
        owner = _base;
        sinceCheck = CheckSeconds;
    }

    protected override void Update()
    {
        sinceCheck += Time.Delta;
        if (sinceCheck < CheckSeconds)
        {
            return;
        }

        sinceCheck = 0;
        var waiting = Waiting(owner).Take(maxShown).ToArray();
        if (!waiting.Select(item => item.ID).SequenceEqual(shown))
        {
            Show(waiting);
        }
    }

    protected override void OnDisabled() => shown = [];

    private void Show(ItemData[] goods)
    {
        shown = [.. goods.Select(item => item.ID)];
        if (goods.Length == 0)
        {
            Bubbles.Hide(group, 0);
            group = null;
            return;
        }

        if (owner?.BubbleNode is not { } node)
        {
            return;
        }

        // Above the sleeping sign, which a building shows only while nothing is made or waits.
        group = node.GroupAdd(GroupKey, 1, true);
        foreach (var item in goods)
        {
            group.AddPrefab<BubbleIcon>(BubbleType)?.Set(item.Icon, SpriteMode.Normal);
        }
    }
}
