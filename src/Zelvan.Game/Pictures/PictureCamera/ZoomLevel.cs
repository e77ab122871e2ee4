namespace Zelvan.Game.Pictures;

/// <summary>The configured zooms of the picture camera.</summary>
public enum ZoomLevel : byte
{
    DefaulAlbum,
    DefaultPortrait,
    Done,
    Show,
    Min,
}
