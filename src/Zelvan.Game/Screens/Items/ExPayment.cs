namespace Zelvan.Game;

/// <summary>Pays a price, or else opens the bank or says what is missing.</summary>
public static class ExPayment
{
    [LocaleTag] public const string defaultLocaleTag = "need_item";

    public static void Pay(
        Item item, Action? onAccepted, Action? onDeclined, SceneObject? source, string localeTag = "",
        DisplayType displayType = DisplayType.Normal) =>
        Pay([item], onAccepted, onDeclined, source, localeTag, displayType);

    /// <summary>Calls neither back when only items other than currencies are missing.</summary>
    public static void Pay(
        IReadOnlyList<Item> items, Action? onAccepted, Action? onDeclined, SceneObject? source, string localeTag = "",
        DisplayType displayType = DisplayType.Normal)
    {
        if (PlayerItems.Current.NotEnought(items) is not [_, ..] shortage)
        {
            PlayerItems.Current.RemoveItems(items, source, displayType);
            onAccepted?.Invoke();
        }
        else if (shortage.FindLast(item => item.IsCurrency) is { } currency)
        {
            Payment.ShowBank(currency.id);
            onDeclined?.Invoke();
        }
        else if (localeTag.Length > 0)
        {
            SoaringText.Show(Language.Get(localeTag), 2);
        }
        else
        {
            var missing = Enumerable.Reverse(shortage)
                .Select(item => FormattableString.Invariant($"{Language.Get(item.Data?.Name)} x{item.Count} "));
            SoaringText.Show($"{Language.Get(defaultLocaleTag)} {string.Concat(missing)}", 1);
        }
    }
}
