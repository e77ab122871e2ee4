/*
 * Keeps what list items share: whether the item has been set up, and the colouring of a text with
 * its edge effects. Init plays the sound only while the item is not initialised, and GUIList calls
 * Deinit on entries that it puts away, so a reused item can sound again. ExtendedChangeColor has
 * GetEffects find the outline and shadow first, then derives their colour from the text's.
 */
namespace Zelvan.SDK.Presentation;

/// <summary>The base of list entries and counters: a position in a list and a sound on first appearing.</summary>
public class GUIItem : Component
{
    private const float ColorTolerance = 1e-5f;

    public int index;
    public string SoundOnAppear = "";

    private Shadow? shadow;
    private Outline? outline;
    private Text? effectsForText;

    public static Color GoodColor => FontColorSettings.GoodColor;

    public static Color GoodOutlineColor => FontColorSettings.GoodOutlineColor;

    public static Color BadColor => FontColorSettings.BadColor;

    public static Color BadOutlineColor => FontColorSettings.BadOutlineColor;

    public static Color StandartColor => FontColorSettings.StandartColor;

    public static Color StandartOutlineColor => FontColorSettings.StandartOutlineColor;

    public static Color WarningColor => FontColorSettings.WarningColor;

    public bool IsInitialized { get; protected set; }

    public virtual void Init()
    {
        if (!IsInitialized)
        {
            OptionalSound.Play(SoundOnAppear);
        }

        IsInitialized = true;
    }

    public virtual void Deinit() => IsInitialized = false;

    /// <summary>Colours a text, and its outline and shadow with the colour that goes with it.</summary>
    public void ExtendedChangeColor(Color _color, Text _text)
    {
        GetEffects(_text);
        _text.Color = _color;
        // A colour that matches neither, such as the default warning colour, gets the standard
        // edge.
        var edge = Same(_color, BadColor) ? BadOutlineColor
            : Same(_color, GoodColor) ? GoodOutlineColor
            : StandartOutlineColor;
        outline?.Color = edge;
        shadow?.Color = edge;
    }

    public void GetEffects(Text? _text)
    {
        // Repeated calls for one text skip the lookup; null keeps the effects found before.
        if (_text != null && _text != effectsForText)
        {
            (outline, shadow, effectsForText) = (_text.Get<Outline>(), _text.Get<Shadow>(), _text);
        }
    }

    private static bool Same(Color a, Color b) =>
        Vector4.Distance(a.ToVector(), b.ToVector()) < ColorTolerance;
}
