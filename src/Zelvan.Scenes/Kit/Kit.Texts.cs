namespace Zelvan.Scenes;

// Each takes a language key; without one, code supplies the text.
public static partial class Kit
{
    public static SceneObject Title(string key = "") => Words("Title", key, Theme.TitleSize).Bold().OneLine();

    public static SceneObject Heading(string key = "") => Words("Heading", key, Theme.HeadingSize).Bold().OneLine();

    /// <summary>A short bold line: a name, a number, the caption of a button.</summary>
    public static SceneObject Label(string key = "") => Words("Label", key, Theme.BodySize).Bold().OneLine();

    /// <summary>Running text, which wraps.</summary>
    public static SceneObject Body(string key = "") => Words("Body", key, Theme.BodySize);

    /// <summary>Small print, which wraps.</summary>
    public static SceneObject Caption(string key = "") => Words("Caption", key, Theme.CaptionSize).Tint(Theme.SoftInk);

    private static SceneObject Words(string name, string key, int size) => SceneObject.UI(name)
        .With(new Text { FontSize = size, MinSize = Theme.SmallestSize, Color = Theme.Ink, RaycastTarget = false })
        .With(new UILocale { _tag = key });
}
