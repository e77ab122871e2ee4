namespace Zelvan.SDK.Economy;

/// <summary>Takes a price: a missing currency opens the bank, anything else is offered for gems.</summary>
public static partial class Payment
{
    /// <summary>Called with the id of the currency that is missing.</summary>
    public static Action<int>? OnBankWindowRequested;

    /// <summary>A subscriber shows the offer and later runs exactly one of the two actions.</summary>
    public delegate void RequestConfirmationDelegate(
        List<Item> shortage, Action? onAccept, Action? onDecline, Item gemPrice, PaymentTag? tag);

    /// <summary>A subscriber offers help with the shortage and later runs one of the two actions.</summary>
    public delegate void RequestHelpDelegate(
        List<Item> shortage,
        Action? onAccept,
        Action? onDecline,
        Item gemPrice,
        SceneObject? target,
        string helpTargetId,
        PaymentTag? tag);

    public static event RequestConfirmationDelegate? OnConfirmationRequested;

    public static event RequestHelpDelegate? OnHelpRequested;

    public static void Pay(
        Item price, Action? onAccept, Action? onDecline = null, SceneObject? source = null, PaymentTag? tag = null) =>
        Pay([price], onAccept, onDecline, source, tag);

    public static void Pay(
        IReadOnlyList<Item>? price,
        Action? onAccept,
        Action? onDecline = null,
        SceneObject? source = null,
        PaymentTag? tag = null) =>
        Pay(price, onAccept, onDecline, source, price is not [{ IsCurrency: true }], DisplayType.Normal, tag);

    public static void Pay(
        Item price,
        Action? onAccept,
        Action? onDecline,
        SceneObject? source,
        bool showBuyDialog,
        PaymentTag? tag = null) =>
        Pay([price], onAccept, onDecline, source, showBuyDialog, DisplayType.Normal, tag);

    public static void Pay(
        IReadOnlyList<Item>? price,
        Action? onAccept,
        Action? onDecline,
        SceneObject? source,
        bool showBuyDialog,
        DisplayType displayType,
        PaymentTag? tag = null)
    {
        if (PayOrFindShortage(price, onAccept, onDecline, source, displayType) is { } shortage)
        {
            var gemPrice = GemPrice(shortage);
            var pay = () => TryPay(price!, gemPrice, onAccept, onDecline, source, tag);
            Confirm(showBuyDialog, shortage, pay, onDecline, gemPrice, tag);
        }
    }

    /// <summary>Like the other forms, but a shortage goes to the help dialog, which decides what is taken.</summary>
    public static void Pay(
        IReadOnlyList<Item>? price,
        Action? onAccept,
        Action? onDecline,
        SceneObject? source,
        string helpTargetId,
        PaymentTag? tag)
    {
        if (PayOrFindShortage(price, onAccept, onDecline, source, DisplayType.Normal) is { } shortage)
        {
            ShowBuyDialog(shortage, onAccept, onDecline, GemPrice(shortage), source, helpTargetId, tag);
        }
    }

    public static void ShowBuyDialog(
        List<Item> shortage, Action? onAccept, Action? onDecline, Item gemPrice, PaymentTag? tag) =>
        OnConfirmationRequested?.Invoke(shortage, onAccept, onDecline, gemPrice, tag);

    public static void ShowBuyDialog(
        List<Item> shortage,
        Action? onAccept,
        Action? onDecline,
        Item gemPrice,
        SceneObject? target,
        string helpTargetId,
        PaymentTag? tag) =>
        OnHelpRequested?.Invoke(shortage, onAccept, onDecline, gemPrice, target, helpTargetId, tag);

    public static void ShowBank(int itemId) => OnBankWindowRequested?.Invoke(itemId);

    /// <summary>Settles the payment either way, unless gems could make up what is short: then returns that.</summary>
    private static List<Item>? PayOrFindShortage(
        IReadOnlyList<Item>? price, Action? onAccept, Action? onDecline, SceneObject? source, DisplayType displayType)
    {
        if (PlayerItems.Current.NotEnought(price) is not { } shortage)
        {
            PlayerItems.Current.RemoveItems(price, source, displayType);
            onAccept?.Invoke();
            return null;
        }

        if (shortage.FindLast(item => item.IsCurrency) is { } currency)
        {
            ShowBank(currency.id);
            onDecline?.Invoke();
            return null;
        }

        return shortage;
    }
}
