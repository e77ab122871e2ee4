namespace Zelvan.SDK.Presentation;

/// <summary>Gives its texts the fonts that the current language needs, and takes them back afterwards.</summary>
public class LanguageFontSwapper : LanguageReciever
{
    public Text?[] possibleTargets = [];

    // A copy of a swapped object needs these to find its way back to the authored fonts.
    [Authored] private bool isSwapped;
    [Authored] private OrignalState?[]? RevertInfo;

    public Text?[] TargetTexts => possibleTargets;

    public override void ChangedLanguage(LanguageCode _code)
    {
        if (isSwapped)
        {
            Revert();
        }

        if (LanguageFontSwapperSettings.GetInfo(_code) is not { } info)
        {
            return;
        }

        isSwapped = true;
        if (RevertInfo is null || RevertInfo.Length < possibleTargets.Length)
        {
            RevertInfo = [.. possibleTargets.Select(target => new OrignalState(target))];
        }

        foreach (var target in possibleTargets.Reverse().Where(target => target.Exists()))
        {
            Array.FindLast(info.Swaps, swap => swap.Source == target!.Font)?.Apply(target!);
        }
    }

    protected override void OnCreated()
    {
        Revert();
        RevertInfo = null;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ChangedLanguage(Language.CurrentLanguage);
    }

    private void Revert()
    {
        foreach (var state in RevertInfo?.Reverse() ?? [])
        {
            state?.Restore();
        }

        isSwapped = false;
    }

    /// <summary>How a text was set before any swap.</summary>
    public class OrignalState
    {
        public Text? Target;
        public Font Font = Font.Default;
        public int size;
        public float spacing;

        public OrignalState(Text? text)
        {
            if (text.Exists())
            {
                (Target, Font, size, spacing) = (text, text.Font, text.FontSize, text.LineSpacing);
            }
        }

        public void Restore()
        {
            if (Target.Exists())
            {
                (Target.Font, Target.FontSize, Target.LineSpacing) = (Font, size, spacing);
            }
        }
    }
}
