namespace Zelvan.SDK.Production;

/// <summary>An item lying on the ground until it is picked up; the items on the ground are saved as "iobj".</summary>
public partial class ItemObject : ClickerObjectBase, IClickable
{
    public const string TemplateName = "ItemObject";

    private static bool checkedPrefab;

    public bool IsSaved = true;
    public SpriteRenderer? Sprite;

    private Item? _item;

    public static ItemObject? ClickerPrefab { get; private set; }

    public static Pool? Pool { get; private set; }

    /// <summary>Every item lying on the map.</summary>
    public static List<ItemObject> Items { get; } = [];

    public Item? Item
    {
        get => _item;
        set
        {
            _item = value;
            ApplyItem();
        }
    }

    /// <summary>Lays an item on the ground, from the clickers' pool when it holds the template.</summary>
    public static ItemObject Create(Item item, Vector3 position)
    {
        if (!checkedPrefab)
        {
            checkedPrefab = true;
            Pool = Pools.Find(ClickerArea.PoolName);
            ClickerPrefab = Pool?.Template(TemplateName)?.Get<ItemObject>();
        }

        ItemObject created;
        if (ClickerPrefab is null || Pool is null)
        {
            created = new SceneObject(item.Name).Add<ItemObject>();
            created.Reset();
            SceneTree.Add(created.SceneObject);
        }
        else
        {
            created = Pool.Spawn(ClickerPrefab.SceneObject, position).Require<ItemObject>();
        }

        Items.Add(created);
        created.Item = item;
        created.Transform.Position = position;
        return created;
    }

    public static void Destroy(ItemObject item)
    {
        Items.Remove(item);
        if (ClickerPrefab is not null && Pool is not null && Pool.Lends(item.SceneObject))
        {
            Pool.Despawn(item.SceneObject);
        }
        else
        {
            item.SceneObject.Destroy();
        }
    }

    /// <summary>Picks the item up; one that does not fit stays where it lies.</summary>
    public void OnTap()
    {
        if (_item is null || !IsClickable || PlayerItems.Current?.AddItem(_item, SceneObject, ProcessMethod.Reject, DisplayType.Normal) != true)
        {
            return;
        }

        Items.Remove(this);
        _item = null;
        OnCollected();
    }

    public override void Reset()
    {
        base.Reset();
        cldr!.Size = new Vector3(1, 1, 0.1f);
        Sprite = GetInChildren<SpriteRenderer>(true) ?? SceneObject.Add<SpriteRenderer>();
    }

    protected override void OnEnabled() => OnInit();

    private void ApplyItem() => Sprite?.Sprite = _item?.Data?.IconDrop;
}
