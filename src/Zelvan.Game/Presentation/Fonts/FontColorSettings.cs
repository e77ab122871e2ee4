/*
 * Supplies the shared colours through static getters, which read Current: the asset instance if
 * there is one, otherwise a single default object built from the field values here. GUIItem passes
 * them on and picks the outline of a text by comparing its colour with the bad and good ones.
 */
namespace Zelvan.SDK.Presentation;

/// <summary>The colours of counts that are enough (good), not enough (bad), neutral or close to a limit.</summary>
public class FontColorSettings : DataAssetInstance<FontColorSettings>
{
    private static FontColorSettings? defaults;

    public Color goodColor = Color.FromBytes(105, 225, 55);
    public Color goodOutlineColor = Color.FromBytes(0, 12, 55);
    public Color badColor = Color.FromBytes(255, 47, 47);
    public Color badOutlineColor = Color.FromBytes(0, 12, 55);
    public Color standartColor = Color.White;
    public Color standartOutlineColor = Color.FromBytes(3, 33, 33);
    public Color warningColor = Color.FromBytes(239, 255, 100);

    public static Color GoodColor => Current.goodColor;

    public static Color GoodOutlineColor => Current.goodOutlineColor;

    public static Color BadColor => Current.badColor;

    public static Color BadOutlineColor => Current.badOutlineColor;

    public static Color StandartColor => Current.standartColor;

    public static Color StandartOutlineColor => Current.standartOutlineColor;

    public static Color WarningColor => Current.warningColor;

    /// <summary>
    /// Looked up at each read, so an instance that turns up later replaces the defaults.
    /// </summary>
    private static FontColorSettings Current => Instance ?? (defaults ??= new FontColorSettings());
}
