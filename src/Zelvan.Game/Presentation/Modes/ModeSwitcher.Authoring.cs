namespace Zelvan.SDK.Presentation;

public partial class ModeSwitcher
{
    /// <summary>
    /// Appends a mode, for scenes: <c>.With("play", playButton).With("buy", price, Switch.Color(card, gold))</c>.
    /// Objects are shown in the modes that name them and hidden in all others, sprites and colours return to what
    /// they are now, and the object is left looking like its first mode.
    /// </summary>
    public ModeSwitcher With(string name, params SwitchData[] items)
    {
        var authoredDefaults = DefaultState.Data.OfType<SwitchData>().ToArray();
        Preview(authoredDefaults, asDefault: true);

        ModeObjects = [.. ModeObjects, new ObjectArray { ModeName = name, Data = items }];
        SwitchData[] defaults =
        [
            .. authoredDefaults.Concat(items)
                .GroupBy(item => item.GetType())
                .SelectMany(kind => kind.First().GetDefaults(kind) ?? []),
        ];
        DefaultState.Data = defaults;

        Preview(defaults, asDefault: true);
        Preview(ModeObjects[0].Data, asDefault: false);
        return this;
    }

    /// <summary>Appends a mode named after a value; modes must be added in the order of their values.</summary>
    public ModeSwitcher With(Enum value, params SwitchData[] items) => With(value.ToString(), items);

    // Tweens, animators and events need a live object, so a template shows only the still items.
    private static void Preview(IEnumerable<SwitchData?> items, bool asDefault)
    {
        foreach (var item in items.Reverse())
        {
            if (item is SwitchObjects or SwitchLocale or SwitchSprite or SwitchColor)
            {
                item.Apply(asDefault);
            }
        }
    }
}
