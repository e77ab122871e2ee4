namespace Zelvan.SDK.Presentation;

/// <summary>A component that refreshes itself whenever the language changes while it is enabled.</summary>
public abstract class LanguageReciever : Component
{
    public static readonly List<LanguageReciever> Existing = [];

    public static event Action<LanguageCode>? OnLanguageChanged;

    public static void OnChangedLanguage(LanguageCode _code)
    {
        // A refresh may enable or disable other receivers, so the walk is over a copy.
        foreach (var receiver in Existing.ToArray().Where(receiver => receiver.IsActiveAndEnabled))
        {
            receiver.ChangedLanguage(_code);
        }

        OnLanguageChanged?.Invoke(_code);
    }

    public abstract void ChangedLanguage(LanguageCode _code);

    protected override void OnEnabled() => Existing.Add(this);

    protected override void OnDisabled() => Existing.Remove(this);
}
