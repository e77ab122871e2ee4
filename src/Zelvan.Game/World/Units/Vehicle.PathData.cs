namespace Zelvan.SDK.World;

public partial class Vehicle
{
    /// <summary>A path prepared for driving: spline control points with a rotation for each, and its length.</summary>
    public class PathData
    {
        public Vector3[] Path = [];
        public Quaternion[] Rotation = [];
        public float Length;

        /// <summary>The path is driven from its end to its start.</summary>
        public bool IsReversed;

        /// <summary>A spline through the nodes, turning from each node's rotation to the next.</summary>
        public PathData(IReadOnlyList<Transform> _nodes)
        {
            Path = CatmullRom.WithMirroredEnds([.. _nodes.Select(node => node.Position)]);
            var count = _nodes.Count;
            Rotation = new Quaternion[Path.Length];
            for (var i = 0; i < Rotation.Length && count > 0; i++)
            {
                var x = (float)i / (count + 1) * count;
                var b = Math.Min((int)MathF.Floor(x), count - 1);
                Rotation[i] = Quaternion.Slerp(
                    _nodes[b].Rotation, _nodes[Math.Min(b + 1, count - 1)].Rotation, Maths.Clamp01(x - b));
            }

            CalculateLength(true);
        }

        /// <summary>A path through the points, as a spline when asked, without turns.</summary>
        public PathData(IReadOnlyList<Vector3> _points, bool _spline)
        {
            Path = _spline ? CatmullRom.WithMirroredEnds(_points) : [.. _points];
            Rotation = [.. Path.Select(_ => Quaternion.Identity)];
            CalculateLength(_spline);
        }

        public Vector3 GetAtPos(float _position) => CatmullRom.At(Path, _position);

        /// <summary>Turns every stored rotation further about the vertical axis.</summary>
        public void Rotate(float _angle)
        {
            var turn = Rotations.Around(Vector3.UnitY, _angle);
            for (var i = 0; i < Rotation.Length; i++)
            {
                Rotation[i] = turn * Rotation[i];
            }
        }

        /// <summary>The length of the control polygon, with or without the segments to the added ends.</summary>
        public void CalculateLength(bool _skipEdges)
        {
            Length = 0;
            var (first, last) = _skipEdges ? (1, Path.Length - 2) : (0, Path.Length - 1);
            for (var i = first; i < last; i++)
            {
                Length += Vector3.Distance(Path[i], Path[i + 1]);
            }
        }
    }
}
