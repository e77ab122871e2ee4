namespace Zelvan.Scenes;

/// <summary>The boosters that a bonus video gives, one drawn at random, before a picture and from the menu.</summary>
public sealed class VideoBoosters
{
    public List<Item> items = [];

    /// <summary>A fresh list of the pool, for a window to own.</summary>
    public static List<Item> Pool => Resources.Fill(new VideoBoosters(), "economy/video-boosters").items;
}
