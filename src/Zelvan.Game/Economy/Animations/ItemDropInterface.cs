namespace Zelvan.SDK.Economy;

/// <summary>The small window that presents newly got items, one after another.</summary>
public class ItemDropInterface : WindowBase, IPointerClickHandler
{
    public static ItemDropInterface? instance;

    public Image itemImage = null!;

    /// <summary>The seconds for which each item is shown.</summary>
    public float time = 3;

    protected readonly List<ItemData> queue = [];

    /// <summary>Runs when the window closes.</summary>
    protected Action? drop;

    private Routine? closing;

    public virtual void Show(ItemData entry, bool isNew)
    {
        if (Enqueue(entry, isNew))
        {
            GUIManager.Instance.OpenWindowQueued<ItemDropInterface>(Delay.Priority.Normal);
        }
    }

    public void OnPointerClick(PointerEvent pointer) => Close();

    /// <summary>Lines the entry up; false right after a gem payment, whose goods are no finds.</summary>
    protected bool Enqueue(ItemData entry, bool isNew)
    {
        if (Payment.DidPaid)
        {
            drop = null;
            queue.Clear();
            return false;
        }

        if (isNew)
        {
            queue.AddOnce(entry);
        }

        drop = ShowNext;
        return true;
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        instance = this;
    }

    protected override bool TryOpen()
    {
        if (queue is not [var first, ..])
        {
            return false;
        }

        itemImage.Sprite = first.Icon;
        return true;
    }

    protected override void OnOpen()
    {
        GameCamera.OnPreClick += OnWorldPressed;
        this.StartCoroutine(ExCoroutine.Caller(Close, time), ref closing);
    }

    protected override void OnClose()
    {
        GameCamera.OnPreClick -= OnWorldPressed;
        this.StopCoroutine(ref closing);
        drop?.Invoke();
    }

    private void OnWorldPressed(bool _isClicksAllowed) => Close();

    private void ShowNext()
    {
        if (queue.Count > 0)
        {
            queue.RemoveAt(0);
        }

        if (queue is [var next, ..])
        {
            Show(next, false);
        }
    }
}
