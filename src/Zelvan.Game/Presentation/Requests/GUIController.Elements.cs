namespace Zelvan.SDK.Presentation;

public static partial class GUIController
{
    private const int AnyMob = -1;

    public static BackgroundDefault AddBackgroundDefault() => new();

    public static BackgroundAlt AddBackgroundAlt() => new();

    public static EntitiesList AddEntitiesList(string title, List<ushort> entitiesIDs) => new(entitiesIDs, title);

    public static ItemList AddItemsList(string title, List<Item> items) => new(items, title, false);

    public static ItemList AddItemsListBuy(string title, List<Item> items) => new(items, title, true);

    public static Mob AddMob(string _bubbleText) => AddMob(AnyMob, "", _bubbleText);

    public static Mob AddMob(int _id, string _animation, string _bubbleText) => new(_bubbleText, _id, _animation);

    public static MobButton AddMobWithButton(string _bubbleText, string _buttonText, Action? _buttonAction) =>
        AddMobWithButton(AnyMob, "", _bubbleText, _buttonText, _buttonAction);

    public static MobButton AddMobWithButton(
        int _id, string _animation, string _bubbleText, string _buttonText, Action? _buttonAction) =>
        new(_bubbleText, _buttonText, _buttonAction, _id, _animation);

    public static SocialCheckBoxes AddSocialCheckBoxes(string title, bool fbState, bool instState) =>
        new(title, fbState, instState);

    public static TextInput AddTextInput(string text, Action<string>? onChange) => new(text, onChange);

    public static TextLabel AddTextLabel(string text) => new(text);

    /// <summary>One building block of a dialog.</summary>
    public abstract record DialogElement;

    /// <summary>The usual backdrop of a dialog.</summary>
    public record BackgroundDefault : DialogElement;

    /// <summary>The other backdrop of a dialog.</summary>
    public record BackgroundAlt : BackgroundDefault;

    /// <summary>A titled list of entities.</summary>
    public record EntitiesList(List<ushort> EntitiesIDs, string Title) : DialogElement;

    /// <summary>A titled list of items, which may be for sale.</summary>
    public record ItemList(List<Item> Items, string Title, bool IsBuyable) : DialogElement;

    /// <summary>A character with a speech bubble.</summary>
    public record Mob(string bubbleText, int id, string animation) : DialogElement;

    /// <summary>A character with a speech bubble and a button.</summary>
    public record MobButton(string bubbleText, string buttonText, Action? buttonAction, int id, string animation)
        : DialogElement;

    /// <summary>A check box for each social network.</summary>
    public record SocialCheckBoxes(string Title, bool FbState, bool InstState) : DialogElement;

    /// <summary>A line that the player can edit.</summary>
    public record TextInput(string Text, Action<string>? OnChange) : DialogElement;

    /// <summary>A paragraph.</summary>
    public record TextLabel(string Text) : DialogElement;
}
