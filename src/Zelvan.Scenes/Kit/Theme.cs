namespace Zelvan.Scenes;

/// <summary>The colours, type sizes, measures and durations that every screen shares.</summary>
public static class Theme
{
    /// <summary>The largest words: Play, and the ribbon over a finished picture.</summary>
    public const int DisplaySize = 46;
    public const int TitleSize = 38;
    public const int HeadingSize = 30;
    public const int ButtonSize = 28;
    public const int BodySize = 26;

    /// <summary>Body text in a bubble or a narrow panel.</summary>
    public const int CalloutSize = 24;
    public const int CaptionSize = 22;

    /// <summary>Labels on badges, tags, tiles and rails.</summary>
    public const int LabelSize = 20;

    /// <summary>One-line notes under a label: statuses and timers.</summary>
    public const int NoteSize = 18;
    public const int SmallestSize = 17;

    public const float WindowRadius = 40;
    public const float CardRadius = 26;
    public const float SmallRadius = 16;

    /// <summary>Nudges a badge or a mark onto its corner.</summary>
    public const float Hairline = 2;
    public const float TinyGap = 4;
    public const float NarrowGap = 6;
    public const float SmallGap = 10;

    /// <summary>Between the items of a stack or a row of controls.</summary>
    public const float RowGap = 14;
    public const float Gap = 20;
    public const float Margin = 24;
    public const float WideGap = 32;
    public const float WindowPadding = 36;

    public const float SmallWindowWidth = 480;
    public const float NarrowWindowWidth = 560;
    public const float WindowWidth = 620;
    public const float BroadWindowWidth = 720;
    public const float WideWindowWidth = 860;

    /// <summary>A line of label text.</summary>
    public const float LineHeight = 28;
    public const float TagHeight = 36;
    public const float HeadingHeight = 40;
    public const float ChipHeight = 48;
    /// <summary>A compact button, bar or window header.</summary>
    public const float CompactHeight = 52;
    public const float PillHeight = 60;
    public const float ButtonHeight = 72;

    public const float TinyIconSize = 18;
    public const float SmallIconSize = 28;
    public const float IconSize = 36;
    public const float LargeIconSize = 52;
    public const float IconButtonSize = 56;

    /// <summary>A page marker or a pip.</summary>
    public const float DotSize = 12;

    public const float ShowSeconds = 0.3f;
    public const float HideSeconds = 0.16f;

    /// <summary>A canvas has at least this much room, turned on its side in a portrait window.</summary>
    public static Vector2 ScreenSize => new(1280, 720);

    /// <summary>Behind everything.</summary>
    public static Color Paper => Color.Hex(0xFAF0DE);

    public static Color Card => Color.Hex(0xFFFBF2);

    /// <summary>Wells, tracks and quiet buttons.</summary>
    public static Color Sand => Color.Hex(0xF3E4CB);

    public static Color Line => Color.Hex(0xE6D2B2);

    public static Color Ink => Color.Hex(0x3B2F4A);

    public static Color SoftInk => Color.Hex(0x6A5C74);

    /// <summary>The main action of a screen, and nothing else as large.</summary>
    public static Color Accent => Color.Hex(0xC84B31);

    /// <summary>Videos, progress and whatever is switched on.</summary>
    public static Color Teal => Color.Hex(0x277F79);

    /// <summary>With <see cref="Plum"/>, tells the menu's buttons apart.</summary>
    public static Color Sky => Color.Hex(0x3F74B0);

    public static Color Plum => Color.Hex(0x8A4F94);

    /// <summary>Prices and rewards; it carries ink, not white.</summary>
    public static Color Gold => Color.Hex(0xF9C857);

    /// <summary>What a picture lies on while it is coloured.</summary>
    public static Color Table => Color.Hex(0xF0DCBA);

    /// <summary>The stripes over the fragments of the selected colour that are still to colour.</summary>
    public static (Color Ground, Color Stripe) Hatching => (Color.Hex(0xF1EDF5), Color.Hex(0xC6BDD3));

    /// <summary>An answer that the player has picked.</summary>
    public static Color Chosen => Color.Hex(0xFDE7AE);

    /// <summary>The tint of something frozen.</summary>
    public static Color Ice => Color.Hex(0xC4E6FF);

    /// <summary>Confetti and fireworks, in turn; the second is the gold of glints.</summary>
    public static Color[] Festive =>
    [
        Color.Hex(0xE8684A), Color.Hex(0xF4B942), Color.Hex(0x6BB38A), Color.Hex(0x5B9BD5), Color.Hex(0xB583D1),
        Color.Hex(0xF29CB0),
    ];

    /// <summary>The far side of a puff of cloud, whose near side is white.</summary>
    public static Color Cloud => Color.Hex(0xFFF8EC);

    /// <summary>Text and icons on accent, teal and ink.</summary>
    public static Color Light => Color.White;

    /// <summary>What dims the screen behind a window.</summary>
    public static Color Shade => Color.Hex(0x2E1B33).WithAlpha(0.64f);

    public static Color Shadow => Color.Hex(0x5A3620).WithAlpha(0.2f);

    public static RoundedShape WindowShape => new(WindowRadius)
    {
        Shadow = (Color.Hex(0x21152C).WithAlpha(0.4f), 40, 14),
    };

    public static RoundedShape CardShape => new(CardRadius)
    {
        Outline = (Line.WithAlpha(0.6f), 1.5f),
        Shadow = (Shadow, 14, 5),
    };

    public static RoundedShape ButtonShape => RoundedShape.Pill with
    {
        Gradient = (Color.White, Color.Hex(0xF3EEEA)),
        Lip = 5,
        Shadow = (Shadow, 10, 3),
    };
}
