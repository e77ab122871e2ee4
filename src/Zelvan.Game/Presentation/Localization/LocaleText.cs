namespace Zelvan.SDK.Presentation;

/// <summary>Keeps a text showing a tag, with the arguments it is formatted with, in the current language.</summary>
public abstract class LocaleText<TArgument> : LanguageReciever
{
    [LocaleTag] public string? _tag;
    public TArgument[]? data;

    public void Localize(string? pTag, params TArgument[]? data)
    {
        _tag = pTag;
        UpdateData(data);
    }

    public void UpdateData(params TArgument[]? data)
    {
        this.data = data;
        reWrite();
    }

    public override void ChangedLanguage(LanguageCode _code) => reWrite();

    protected override void OnEnabled()
    {
        base.OnEnabled();
        reWrite();
    }

    /// <summary>Puts the tag's text in the current language on the text that shows it.</summary>
    protected abstract void Show(string tag);

    protected void reWrite()
    {
        if (!string.IsNullOrEmpty(_tag))
        {
            Show(_tag);
        }
    }
}
