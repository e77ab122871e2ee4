namespace Zelvan.SDK.Presentation;

/// <summary>Shows a localized tag in a text.</summary>
public class SwitchLocale : ModeSwitcher.SwitchData
{
    public Text? Text;
    public StringLocale? Tag;

    public override bool AlwaysUpdate => true;

    public override void Apply(bool _isDefault = false)
    {
        if (!Text.Exists())
        {
            return;
        }

        Text.Value = Language.Get(Tag?.Tag);

        // A text that localizes itself would go back to its old tag on the next enable or change of language.
        Text.Get<UILocale>()?.LocaleTag = Tag?.Tag;
    }

    public override IList<ModeSwitcher.SwitchData>? GetDefaults(IEnumerable<ModeSwitcher.SwitchData> _allData) => null;
}
