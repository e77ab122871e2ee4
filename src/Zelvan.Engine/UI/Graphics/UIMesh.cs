namespace Zelvan.Engine;

/// <summary>The triangles that a graphic is drawn with, open to change by subclasses and modifiers.</summary>
public sealed class UIMesh
{
    public List<UIVertex> Vertices { get; } = [];

    /// <summary>Three vertex indexes to a triangle.</summary>
    public List<int> Triangles { get; } = [];

    /// <summary>Three vertices to a triangle, shared ones repeated.</summary>
    public IEnumerable<UIVertex> Stream => Triangles.Select(index => Vertices[index]);

    public void Clear()
    {
        Vertices.Clear();
        Triangles.Clear();
    }

    public void AddTriangle(int a, int b, int c) => Triangles.AddRange([a, b, c]);

    /// <summary>Adds four corners, given in order around the quad.</summary>
    public void AddQuad(params ReadOnlySpan<UIVertex> corners)
    {
        var first = Vertices.Count;
        Vertices.AddRange(corners);
        AddTriangle(first, first + 1, first + 2);
        AddTriangle(first + 2, first + 3, first);
    }

    /// <summary>Adds a rectangle clockwise from its upper left corner.</summary>
    public void AddRect(Rect area, Color color, Rect uv)
    {
        AddQuad(Corner(new(0, 1)), Corner(new(1, 1)), Corner(new(1, 0)), Corner(new(0, 0)));

        UIVertex Corner(Vector2 at) => new(new(area.Min + area.Size * at, 0), color, uv.Min + uv.Size * at);
    }

    public void Change(Func<UIVertex, UIVertex> change)
    {
        for (var i = 0; i < Vertices.Count; i++)
        {
            Vertices[i] = change(Vertices[i]);
        }
    }
}
