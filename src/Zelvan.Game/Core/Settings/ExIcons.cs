namespace Zelvan.SDK.Core;

/// <summary>Reads an icon key as its picture.</summary>
public static class ExIcons
{
    public static Sprite? GetSprite(this Icons? icon) => IconManager.Get(icon);
}
