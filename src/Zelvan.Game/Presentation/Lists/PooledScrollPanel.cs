namespace Zelvan.SDK.Presentation;

/// <summary>A scroll list of any length that keeps only as many visuals as fit in the view.</summary>
/// <remarks>The content's pivot and the template's anchors belong at the end where the rows begin.</remarks>
public partial class PooledScrollPanel : Component
{
    public ScrollView Scroller = null!;
    public SceneObject ElementPrefab = null!;

    /// <summary>The template is stored on its own instead of being an object of the scene.</summary>
    public bool IsAsset;

    /// <summary>Fixed objects that take the first places of the list.</summary>
    public SceneObject[] ForcedItems = [];

    public ContentDirection Direction = (ContentDirection)(-1);
    public ContentAlign Align = ContentAlign.Center;
    public int numColumns = 1;

    /// <summary>Rows added to the first (x) and the last (y) row in view.</summary>
    public Vector2 ViewSizeOffsets;

    public bool CenterOnSmallContent;

    /// <summary>Seconds between elements that come into view: 0 is one a frame, below 0 is all at once.</summary>
    public float ShowTimeout = -1;

    protected readonly List<ItemLink> elements = [];

    private readonly Queue<IPooledScrollPanelItem> prefabsPool = [];

    public event Action<IPooledScrollPanelItem>? OnItemShow;
    public event Action<IPooledScrollPanelItem>? OnItemHide;

    public IPooledScrollPanelItem Pull()
    {
        if (!prefabsPool.TryDequeue(out var visual))
        {
            visual = ElementPrefab.Copy(contentRectTransform).Get<IPooledScrollPanelItem>()!;
        }

        visual.SceneObject.Active = true;
        return visual;
    }

    public void Push(IPooledScrollPanelItem? _object)
    {
        if (_object == null)
        {
            return;
        }

        prefabsPool.Enqueue(_object);
        _object.OnHide();
        OnItemHide?.Invoke(_object);
        _object.Data = null;
        _object.SceneObject.Active = false;
    }

    protected override void OnCreated()
    {
        CalculateValues();
        if (IsAsset)
        {
            return;
        }

        ElementPrefab.Active = false;
        if (ElementPrefab.Transform.IsUnder(Transform))
        {
            prefabsPool.Enqueue(ElementPrefab.Get<IPooledScrollPanelItem>()!);
        }
    }

    protected override void OnEnabled() => Scroller.Moved += OnViewMove;

    protected override void OnDisabled()
    {
        Clear();
        this.StopCoroutine(ref showingCoroutine);
        Scroller.Moved -= OnViewMove;
    }

    /// <summary>One element: the caller's data, null for a forced row, and its visual while it is in view.</summary>
    public class ItemLink(object? data)
    {
        public object? Data = data;
        public IPooledScrollPanelItem? Visual;
    }
}
