namespace Zelvan.SDK.Presentation;

/// <summary>Which fonts stand in for which in the languages that need others.</summary>
public class LanguageFontSwapperSettings : DataAssetInstance<LanguageFontSwapperSettings>
{
    public LanguageFontSwapper[] swapTargets = [];
    public SwapInfo[] swappers = [];

    public static SwapInfo[]? Swappers => Instance?.swappers;

    public static SwapInfo? GetInfo(LanguageCode _code) => Swappers?.FirstOrDefault(info => info.Code == _code);

    /// <summary>The swaps of one language.</summary>
    public class SwapInfo
    {
        public LanguageCode Code;
        public SwapTarget[] Swaps = [new()];
    }

    /// <summary>One font in place of another.</summary>
    public class SwapTarget
    {
        public Font? Source;
        public Font? Target;

        /// <summary>What the size is multiplied by, if above 0.</summary>
        public float fontResize = -1;

        public float spacingResize = 1;

        public void Apply(Text text)
        {
            text.Font = Target ?? text.Font;
            text.FontSize = fontResize > 0 ? (int)(fontResize * text.FontSize) : text.FontSize;
            text.LineSpacing *= spacingResize;
        }
    }
}
