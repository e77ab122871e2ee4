/*
 * Carries out gem payments for missing items, in two ways. TryPay settles a price: gems cover the
 * missing part and the player's own items are taken for the rest. PurchaseShortage only fills up
 * the inventory, leaving the bought items with the player. Both end in PayGems, which checks the
 * balance, takes the gems, runs the follow-up step or the bank and decline path, and then reports
 * the result.
 */
namespace Zelvan.SDK.Economy;

public static partial class Payment
{
    private const float DidPaidSeconds = 0.5f;

    private static Routine? didPaidReset;

    /// <summary>Reports a payment to the statistics.</summary>
    public delegate void StatPaymentDelegate(string tag, Item price);

    public static event StatPaymentDelegate? OnSuccessfulPayment;

    /// <summary>Raised when a gem price could not be paid.</summary>
    public static event StatPaymentDelegate? OnShowBank;

    /// <summary>True for a moment after each gem payment, so that bought goods do not pop up as found items.</summary>
    public static bool DidPaid
    {
        get;
        set
        {
            field = value;
            // Only true schedules the reset. The reset itself sets false through this setter, so
            // it does not start another one.
            if (value)
            {
                var reset = ExCoroutine.Caller(() => DidPaid = false, DidPaidSeconds);
                Player.Current.StartCoroutine(reset, ref didPaidReset);
            }
        }
    }

    /// <summary>Takes the gem price and as much of the price as the player has.</summary>
    public static void TryPay(
        IReadOnlyList<Item> price,
        Item gemPrice,
        Action? onAccept,
        Action? onDecline,
        SceneObject? source = null,
        PaymentTag? tag = null)
    {
        // Gems that the price itself asks for cannot also pay for the shortage.
        var reserved = price.Where(gemPrice.IsSameType).Sum(item => item.Count);
        // If the price holds 5 gems and the shortage costs 3, the player needs 8. PayGems takes
        // the 3, and TakeWhatIsOwned then takes the 5.
        PayGems(gemPrice, reserved, TakeWhatIsOwned, onDecline, source, tag);

        void TakeWhatIsOwned()
        {
            var items = PlayerItems.Current;
            foreach (var item in price)
            {
                // Owning 4 of 10 takes 4, as the gem price has already covered the other 6.
                // RemoveItem is thus not asked for more than the player has.
                items.RemoveItem(item.id, Math.Min(items.ItemCount(item.id), item.Count), source);
            }

            onAccept?.Invoke();
        }
    }

    public static void PurchaseShortage(
        Item item,
        Action? onAccept,
        Action? onDecline = null,
        SceneObject? source = null,
        bool showBuyDialog = true,
        PaymentTag? tag = null) =>
        PurchaseShortage([item], onAccept, onDecline, source, showBuyDialog, tag);

    /// <summary>Buys what the player lacks of the items for gems and adds it to the inventory.</summary>
    public static void PurchaseShortage(
        IReadOnlyList<Item>? items,
        Action? onAccept,
        Action? onDecline = null,
        SceneObject? source = null,
        bool showBuyDialog = true,
        PaymentTag? tag = null)
    {
        // Null means that nothing is missing, so the caller goes on at once without a charge.
        if (PlayerItems.Current.NotEnought(items) is not { } shortage)
        {
            onAccept?.Invoke();
            return;
        }

        // Worked out once, so the price shown in the dialog is the one charged. The gem balance is
        // checked only when the purchase runs.
        var gemPrice = GemPrice(shortage);
        var buy = () => TryPurchaseShortage(shortage, gemPrice, onAccept, onDecline, source, tag);
        Confirm(showBuyDialog, shortage, buy, onDecline, gemPrice, tag);
    }

    public static void TryPurchaseShortage(
        IReadOnlyList<Item> shortage,
        Item gemPrice,
        Action? onAccept,
        Action? onDecline,
        SceneObject? source = null,
        PaymentTag? tag = null)
    {
        // Nothing is reserved, because this path takes only the gem price.
        PayGems(gemPrice, 0, AddShortage, onDecline, source, tag);

        void AddShortage()
        {
            // The items must be in the inventory before onAccept runs, as the caller may use them
            // there.
            PlayerItems.Current.AddItems(shortage, null, ProcessMethod.NoCheck, DisplayType.Hidden);
            onAccept?.Invoke();
        }
    }

    public static void StatPaymentInvoke(PaymentTag? tag, Item price, bool success) =>
        (success ? OnSuccessfulPayment : OnShowBank)?.Invoke(tag, price);

    private static Item GemPrice(List<Item> shortage) => new(Item.Gem, GamePricing.ItemPrice(shortage));

    private static void Confirm(
        bool showBuyDialog, List<Item> shortage, Action onAccept, Action? onDecline, Item gemPrice, PaymentTag? tag)
    {
        // With the dialog, nothing is paid until a subscriber runs one of the actions.
        if (showBuyDialog)
        {
            ShowBuyDialog(shortage, onAccept, onDecline, gemPrice, tag);
        }
        else
        {
            onAccept();
        }
    }

    private static void PayGems(
        Item gemPrice, double reserved, Action onPaid, Action? onDecline, SceneObject? source, PaymentTag? tag)
    {
        // The reserved gems count towards the check but are not taken here; that is left to
        // onPaid.
        var canPay = PlayerItems.Current.CanRemoveItem(gemPrice.id, gemPrice.Count + reserved);
        if (canPay)
        {
            // Set before onPaid, which may add the bought goods, so that the flag is already up
            // when they arrive.
            DidPaid = true;
            PlayerItems.Current.RemoveItem(gemPrice, source);
            onPaid();
        }
        else
        {
            ShowBank(Item.GemID);
            onDecline?.Invoke();
        }

        // Runs after the callbacks in both cases, so listeners hear of the payment once its
        // effects are done.
        StatPaymentInvoke(tag, gemPrice, canPay);
    }
}
