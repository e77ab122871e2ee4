using System.Runtime.InteropServices;
using SkiaSharp;

namespace Zelvan.Engine;

/// <summary>
/// Turns a mesh into the path around it, which fills far faster than its triangles and can be smoothed.
/// </summary>
internal static class MeshOutline
{
    // Beyond this many edges the scratch goes with its mesh instead of waiting for the next.
    private const int MostEdgesKept = 1 << 12;

    // A picture traces thousands of meshes in one frame, whose scratch would otherwise be garbage all at once.
    [ThreadStatic]
    [ProcessWide]
    private static Dictionary<long, int>? spareBalance;

    [ThreadStatic]
    [ProcessWide]
    private static List<(int From, int To)>? spareEdges;

    public static SKPath Trace(Mesh mesh)
    {
        var edges = OuterEdges(mesh);
        using var path = new SKPathBuilder();
        while (edges.Count > 0)
        {
            var (start, next) = Take(edges, edges.Count - 1);
            path.MoveTo(mesh.PlanePoint(start));
            while (next != start)
            {
                path.LineTo(mesh.PlanePoint(next));
                next = Take(edges, IndexLeaving(edges, next)).To;
            }

            path.Close();
        }

        return path.Detach();
    }

    // With all triangles turning the same way, an inner edge is walked once in each direction and cancels out.
    private static List<(int From, int To)> OuterEdges(Mesh mesh)
    {
        var balance = spareBalance ?? [];
        balance.Clear();
        for (var i = 0; i + 2 < mesh.Triangles.Length; i += 3)
        {
            var (a, b, c) = (mesh.Triangles[i], mesh.Triangles[i + 1], mesh.Triangles[i + 2]);
            var (corner, toB, toC) = (mesh.PlanePoint(a), mesh.PlanePoint(b), mesh.PlanePoint(c));
            var cross = ((toB.X - corner.X) * (toC.Y - corner.Y)) - ((toB.Y - corner.Y) * (toC.X - corner.X));
            var turn = cross < 0 ? -1 : 1;
            Walk(a, b, turn);
            Walk(b, c, turn);
            Walk(c, a, turn);
        }

        var edges = spareEdges ?? [];
        edges.Clear();
        foreach (var (edge, count) in balance)
        {
            var (low, high) = ((int)(edge / mesh.Vertices.Length), (int)(edge % mesh.Vertices.Length));
            for (var i = Math.Abs(count); i > 0; i--)
            {
                edges.Add(count > 0 ? (low, high) : (high, low));
            }
        }

        (spareBalance, spareEdges) = balance.Count > MostEdgesKept ? (null, null) : (balance, edges);
        return edges;

        void Walk(int from, int to, int turn)
        {
            var edge = (long)Math.Min(from, to) * mesh.Vertices.Length + Math.Max(from, to);
            CollectionsMarshal.GetValueRefOrAddDefault(balance, edge, out _) += Math.Sign(to - from) * turn;
        }
    }

    private static int IndexLeaving(List<(int From, int To)> edges, int vertex)
    {
        var index = edges.Count - 1;
        while (edges[index].From != vertex)
        {
            index--;
        }

        return index;
    }

    private static (int From, int To) Take(List<(int, int)> edges, int index)
    {
        var edge = edges[index];
        edges[index] = edges[^1];
        edges.RemoveAt(edges.Count - 1);
        return edge;
    }
}
