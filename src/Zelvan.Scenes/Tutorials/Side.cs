namespace Zelvan.Scenes;

/// <summary>Where the arrow of a frame stands, as its turn in degrees.</summary>
public enum Side
{
    Top = 0,
    Left = 90,
    Bottom = 180,
    Right = 270,
}
