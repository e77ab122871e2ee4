namespace Zelvan.Engine;

/// <summary>A corner of a graphic's mesh, in the graphic's own space.</summary>
public record struct UIVertex(Vector3 Position, Color Color, Vector2 UV);
