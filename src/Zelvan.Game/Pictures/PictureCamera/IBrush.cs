namespace Zelvan.Game.Pictures;

/// <summary>A tool that, while it is on, paints along a drag in place of the picture camera panning.</summary>
public interface IBrush
{
    bool IsOn { get; }

    /// <summary>Called in every frame of a drag.</summary>
    void Stroke(Vector2 screenPoint);

    /// <summary>Called when the press ends.</summary>
    void End();
}
