namespace Zelvan.SDK.World;

public abstract partial class TiledAreaBase
{
    /// <summary>One tile: a unit quad on the ground and the texture points of its corners.</summary>
    public class Pattern
    {
        public Vector2[] UVs = [];
        public Vector3[] Vertex = [];

        /// <summary>Texture width over height.</summary>
        public float Ratio = 1;

        /// <summary>Quads per cell of a run's length, for tiled sides.</summary>
        public float Tiling = 1;

        public Pattern()
        {
        }

        /// <summary>The tile of a rectangle of a texture, in texture points.</summary>
        public Pattern(Rect _rect)
        {
            UVs =
            [
                new(_rect.XMin, _rect.YMin), new(_rect.XMax, _rect.YMin), new(_rect.XMin, _rect.YMax),
                new(_rect.XMax, _rect.YMax),
            ];
            Ratio = _rect.Width / _rect.Height;
            Vertex = [new(-0.5f, 0, -0.5f), new(0.5f, 0, -0.5f), new(-0.5f, 0, 0.5f), new(0.5f, 0, 0.5f)];
        }

        public Pattern(Pattern _other)
        {
            (UVs, Vertex, Ratio, Tiling) = ([.. _other.UVs], [.. _other.Vertex], _other.Ratio, _other.Tiling);
        }

        public bool IsInitialized() => UVs is { Length: > 0 };

        /// <summary>Turns the quad about the vertical axis.</summary>
        public Pattern Rotate(float _angle)
        {
            var turn = Rotations.Around(Vector3.UnitY, _angle);
            for (var i = 0; i < Vertex.Length; i++)
            {
                Vertex[i] = Vector3.Transform(Vertex[i], turn);
            }

            return this;
        }
    }
}
