namespace Zelvan.Game.Story;

/// <summary>A character that stands for a picture, and where that lies in the atlas, from 0 to 1.</summary>
public class Emoji(string name, float x, float y, float width, float height)
{
    public string Name { get; } = name;

    public Rect Rect { get; } = new(x, y, width, height);
}
