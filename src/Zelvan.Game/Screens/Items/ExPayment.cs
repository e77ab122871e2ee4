namespace Zelvan.Game.Screens;

/// <summary>Pays a price, or else opens the bank or says what is missing.</summary>
public static class ExPayment
{
    [LocaleTag] public const string defaultLocaleTag = "need_item";
    [LocaleTag] private const string VisitLookOnly = "visit_look_only";

    public static void Pay(
        Item item, Action? onAccepted, Action? onDeclined, SceneObject? source, string localeTag = "",
        DisplayType displayType = DisplayType.Normal) =>
        Pay([item], onAccepted, onDeclined, source, localeTag, displayType);

    /// <summary>Calls neither back when only items other than currencies are missing.</summary>
    public static void Pay(
        IReadOnlyList<Item> items, Action? onAccepted, Action? onDeclined, SceneObject? source, string localeTag = "",
        DisplayType displayType = DisplayType.Normal)
    {
        // The counters show a friend's items during a visit, so nothing is paid from the player's own.
        if (WhenPlayer.IsVisiting)
        {
            SoaringText.Show(Language.Get(VisitLookOnly), 2);
            onDeclined?.Invoke();
        }
        else if (PlayerItems.Current.NotEnought(items) is not [_, ..] shortage)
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
