namespace Zelvan.Scenes;

public static partial class Kit
{
    /// <summary>One of the two looks of a switch, which is a button with modes.</summary>
    public static SceneObject ToggleFace(bool on)
    {
        var knob = Box().Named("Knob").Size(40).At(Anchor.MiddleCenter, on ? 20 : -20)
            .On(Theme.Light, RoundedShape.Pill with { Shadow = (Theme.Shadow, 6, 2) });
        var slide = new AnimationClip("Slide", Theme.HideSeconds)
            .Move("Knob", [(on ? -40 : 40, 0), (0, 0)], Easing.easeOutCubic);
        return Box(knob).Named(on ? "On" : "Off").Size(92, 52)
            .On(on ? Theme.Teal : Theme.Line, RoundedShape.Pill)
            .With<Animator>(animator => animator.With(slide));
    }

    /// <summary>An item's picture and how many of it there are; it can hold a plus button after them.</summary>
    public static SceneObject Counter(out Image icon, out Text amount) =>
        Row(Art(null, 44).As(out icon), Label().Says("0").As(out amount).With(new LayoutElement { MinWidth = 56 }))
            .Named("Counter").Gap(Theme.NarrowGap).Pad(Theme.SmallGap, 0).Height(Theme.PillHeight)
            .On(Theme.Card, Theme.CardShape with { Radius = 30 });

    public static SceneObject PlusButton(out Button button) => IconButton("plus", out button, 40, Theme.Teal);

    /// <summary>A count on the upper right corner of its parent; the text's own parent is the badge.</summary>
    public static SceneObject Badge(out Text count) =>
        Row(Label().FontSize(Theme.LabelSize).Tint(Theme.Light).As(out count))
            .Named("Badge").Pad(Theme.SmallGap, 0).Height(Theme.TagHeight)
            .Set<LayoutElement>(element => element.MinWidth = 34)
            .On(Theme.Accent, RoundedShape.Pill with { Outline = (Theme.Card, 2.5f) })
            .At(Anchor.UpperRight, Theme.NarrowGap, Theme.NarrowGap)
            .Untouchable();

    /// <summary>The title of a celebration.</summary>
    public static SceneObject Ribbon(string key) => Art("colouring/ribbon", 560, 110)
        .Named("Ribbon").Holding(Title(key).Tint(Theme.Light).Fill(new(76, 76, 4, 24)));

    /// <summary>A card that celebrates something, with a ribbon across its upper edge.</summary>
    public static SceneObject Award(string titleKey, params SceneObject[] content) => Column(content)
        .Named("Award").Gap(Theme.RowGap)
        .Pad(new Padding(Theme.WindowPadding, Theme.WindowPadding, 72, Theme.WindowPadding))
        .On(Theme.Card, Theme.WindowShape).Width(Theme.WindowWidth).At(Anchor.MiddleCenter, 0, -Theme.Gap)
        .Holding(Ribbon(titleKey).At(Anchor.UpperCenter, 0, 50));

    public static SceneObject ProgressBar(out Image fill, float height = 24)
    {
        fill = new() { Type = ImageType.Filled, FillAmount = 0 };
        var bar = Box().Named("Fill").With(fill).On(Theme.Teal, RoundedShape.Pill).Fill();
        return Box(bar).Named("ProgressBar").On(Theme.Line, RoundedShape.Pill).Clipped(height).Height(height).Wide();
    }

    /// <summary>A bar that moves to its value and says "3/10" beside it.</summary>
    public static SceneObject ValueBar<T>(out T slider)
        where T : UIValueSlider?
    {
        var row = Row(ProgressBar(out var fill), Label().FontSize(Theme.CaptionSize).As(out Text count))
            .With(out slider);
        (slider!.Slider, slider.Count) = (row.Add(new FillSlider { fillImage = fill }), count);
        return row.Named("ValueBar").Gap(Theme.RowGap).Wide();
    }

    public static SceneObject TextField(string placeholderKey, out TextField field)
    {
        field = new();
        var caret = Panel(Theme.Accent, 1).Named("Caret").Size(2.5f, 34).At(Anchor.MiddleLeft).As(out field.Caret);
        var line = Box(
            Body(placeholderKey).OneLine().Tint(Theme.SoftInk).Align(Anchor.MiddleLeft).Fill(new(8, 0, 0, 0))
                .As(out field.Placeholder),
            Body().Align(Anchor.MiddleLeft).Fill().As(out field.Label).Holding(caret));
        return Box(line.Fill(new(22, 0)).Clipped())
            .Named("TextField").Height(Theme.ButtonHeight).Wide()
            .On(Theme.Light, new RoundedShape(20) { Outline = (Theme.Line, 2.5f) })
            .With(field);
    }
}
