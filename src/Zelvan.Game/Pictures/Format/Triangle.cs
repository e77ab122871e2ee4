namespace Zelvan.Game.Pictures;

/// <summary>Measures of a triangle.</summary>
public static class Triangle
{
    public static Vector3 Center(Vector3 p1, Vector3 p2, Vector3 p3) => (p1 + p2 + p3) / 3;

    /// <summary>The area as seen from the front: z plays no part.</summary>
    public static float Area(Vector3 p1, Vector3 p2, Vector3 p3) =>
        MathF.Abs(((p2.X - p1.X) * (p3.Y - p1.Y)) - ((p2.Y - p1.Y) * (p3.X - p1.X))) / 2;
}
