namespace Zelvan.Scenes;

/// <summary>Keeps the text on its object at a language key, in capitals.</summary>
public sealed class Capitals : LanguageReciever
{
    [LocaleTag] public string key = "";

    public override void ChangedLanguage(LanguageCode _code) => Write();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Write();
    }

    private void Write() => Get<Text>()!.Value = Language.Get(key).ToUpperInvariant();
}
