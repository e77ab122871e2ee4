namespace Zelvan.SDK.Presentation;

/// <summary>The sizes that each font may be used at.</summary>
public class FontSizeSettings : Component
{
    public Setting[] Settings = [];

    public static FontSizeSettings? Instance { get; private set; }

    public Setting? GetSettings(Font? font) => Array.Find(Settings, setting => setting.Font == font);

    /// <summary>Fixes a text at the allowed size nearest to its own.</summary>
    public void Normalize(Text text)
    {
        if (GetSettings(text.Font) is { } setting)
        {
            text.FontSize = setting.AllowedSizes.DefaultIfEmpty(text.FontSize)
                .MinBy(size => Math.Abs(size - text.FontSize));
            text.BestFit = false;
        }
    }

    protected override void OnEnabled() => Instance ??= this;

    protected override void OnDisabled() => Instance = Instance == this ? null : Instance;

    /// <summary>The allowed sizes of one font.</summary>
    public class Setting
    {
        public Font? Font;
        public int[] AllowedSizes = [];
    }
}
