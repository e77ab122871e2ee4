namespace Zelvan.Game.Screens;

/// <summary>The one generic dialog, which builds itself from a list of records.</summary>
public partial class UIDialog : WindowBase
{
    // Up to this level nothing may interrupt a picture.
    public const int LastGuidedLevel = 4;

    public Text titleText = null!;
    public Transform elementPanel = null!;
    public Transform buttonPanel = null!;

    /// <summary>The template that shows each kind of record.</summary>
    public TypeLink[] links = [];
    public Button closeButton = null!;

    private readonly List<TypeLink> existing = [];
    private readonly List<TypeLink> pool = [];
    private Action? onClose;

    public static void Show(string? title, params IReadOnlyList<Data> data) => Show(title, null, data);

    /// <summary>Replaces a dialog that is open, whose cancel action then never runs.</summary>
    public static void Show(string? title, Action? onCancel, params IReadOnlyList<Data> data)
    {
        if (GUIManager.Instance.GetWindow<UIDialog>() is { } window)
        {
            window.onClose = onCancel;
            window.Init(title, data);
        }
    }

    public void Init(string? title, IReadOnlyList<Data> elements)
    {
        if (!IsOpened && !CheckCanOpen())
        {
            return;
        }

        // New parts have to wake before they are filled, or their lists would empty themselves afterwards.
        SceneObject.Active = true;
        PushEverything();
        titleText.Value = title ?? "";
        if (elements.All(Pull))
        {
            OpenForced();
        }
        else
        {
            onClose = null;
            Close();
        }
    }

    /// <summary>A click handler that closes the dialog without cancelling it, and then acts.</summary>
    public Action ExecuteAndClose(Action? action) => () =>
    {
        onClose = null;
        Close();
        action?.Invoke();
    };

    protected override void OnCreated()
    {
        closeButton.Clicked += Close;
        Messages.OnDialogRequested += AnswerMessage;
        Payment.OnConfirmationRequested += AnswerPurchase;
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Messages.OnDialogRequested -= AnswerMessage;
        Payment.OnConfirmationRequested -= AnswerPurchase;
        waiting.Clear();
    }

    /// <summary>Whether a dialog may open now: nothing interrupts the first pictures or a guided step.</summary>
    public static bool MayOpenNow =>
        !(Player.Current.level <= LastGuidedLevel && GameModeSwitcher.IsPlaying)
        && SVGCameraController.currentRestrictions == SVGCameraController.Restrictions.None;

    protected override bool TryOpen() => MayOpenNow;

    // Cleared before it runs, because it may show the next dialog.
    protected override void OnClose() => Interlocked.Exchange(ref onClose, null)?.Invoke();

    private void PushEverything()
    {
        existing.ForEach(link => link.Prefab.SceneObject.Active = false);
        pool.AddRange(existing);
        existing.Clear();
    }

    private bool Pull(Data record)
    {
        if ((TakePooled(record.GetType()) ?? MakePart(record)) is not { } link)
        {
            Log.Error($"The dialog has no template for {record.GetType().Name}");
            return false;
        }

        existing.Add(link);
        link.Prefab.Transform.MoveToLast();
        link.Prefab.SceneObject.Active = true;
        link.Prefab.Init(this, record, ref onClose);
        return true;
    }

    private TypeLink? TakePooled(Type kind) =>
        pool.Find(link => link.DataType.Type == kind) is { } found && pool.Remove(found) ? found : null;

    private TypeLink? MakePart(Data record) =>
        Array.FindLast(links, link => link.DataType.Type == record.GetType()) is { } template
            ? new(template.DataType, template.Prefab.Copy(record is UIDialogButton.Data ? buttonPanel : elementPanel))
            : null;

    /// <summary>A kind of record and a part that shows it.</summary>
    public class TypeLink(TypeSerialized dataType, UIDialogPart prefab)
    {
        public TypeSerialized DataType = dataType;
        public UIDialogPart Prefab = prefab;
    }
}
