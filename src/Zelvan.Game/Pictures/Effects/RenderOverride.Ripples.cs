/*
 * Simulates the ripple on the grid of nodes. AddExplosion and AddPulse wake the component through
 * BeginRipple and write pushes into OffsetMod; PulseRoutine then calls Step at intervals, which
 * turns pushes into displacement and hands part of it on to the neighbours through SendRipple.
 * ModifyMesh draws the resulting CurrentOffset values. The routine ends when nothing moves
 * noticeably and no push is waiting.
 */
namespace Zelvan.Game.Pictures;

public partial class RenderOverride
{
    private const float StillBelow = 0.05f;
    private const float KeptShare = 0.4f;
    private const float PassedShare = 0.6f;

    /// <summary>
    /// At 0.04 seconds a wait, the ripple makes at most about 25 steps a second.
    /// </summary>
    private static readonly Wait fps30 = Wait.Seconds(0.04f);

    private static readonly Vector2Int[] rippleOffsetsInt =
        [new(1, 0), new(1, 1), new(0, 1), new(-1, 1), new(-1, 0), new(-1, -1), new(0, -1), new(1, -1)];

    /// <summary>
    /// Runs parallel to rippleOffsetsInt, which must stay declared above it because static fields
    /// initialise in textual order. Normalising makes a diagonal push as long as a straight one:
    /// (1, 1) becomes about (0.71, 0.71).
    /// </summary>
    private static readonly Vector2[] rippleOffsets =
        Array.ConvertAll(rippleOffsetsInt, step => Vector2.Normalize(new Vector2(step.X, step.Y)));

    private NodeData[] offsets = [];
    private Routine? animationRoutine;
    private bool wokenForRipple;

    /// <summary>The nodes row by row, from the bottom left.</summary>
    public IReadOnlyList<NodeData> Nodes => offsets;

    public void SampleExplosion(Vector3 position) =>
        AddExplosion(SVGCameraController.MainCamera.WorldToViewport(position).AsVector2(), 100, 2.5f);

    /// <summary>Pushes the nodes within <paramref name="radius"/> cells away from a point given in 0..1.</summary>
    public void AddExplosion(Vector2 position, float power, float radius)
    {
        // Must come before the pushes: enabling the component rebuilds the grid and would wipe
        // them.
        BeginRipple();
        var centre = position * new Vector2(size.X, size.Y);
        for (var node = 0; node < offsets.Length; node++)
        {
            var away = new Vector2(node % VertexCount.X, node / VertexCount.X) - centre;
            if (away.Length() is var distance and >= 0.001f && distance <= radius)
            {
                // The push fades linearly with distance: with power 100 and radius 2.5, a node one
                // cell away gets 60 and one at the rim gets 0.
                offsets[node].OffsetMod += away / distance * power * (1 - distance / radius);
            }
        }
    }

    public void AddPulse(Vector2 position, float power)
    {
        BeginRipple();
        var centre = position * new Vector2(size.X, size.Y);
        foreach (var corner in (ReadOnlySpan<Vector2>)[Vector2.One, Vector2.UnitX, Vector2.UnitY, Vector2.Zero])
        {
            var node = new Vector2(MathF.Floor(centre.X), MathF.Floor(centre.Y)) + corner;
            // Splits the power among the four corners of the cell by closeness. For a centre at
            // (3.25, 4.5), node (3, 4) gets 0.75 * 0.5 = 0.375 of it. On the far edge the corners
            // outside the grid get 0.
            var nearness = Vector2.One - Vector2.Abs(centre - node);
            SendRipple((int)node.X, (int)node.Y, power * nearness.X * nearness.Y);
        }
    }

    /// <summary>Shares power among a node's eight neighbours: equally, or among those that lie ahead.</summary>
    public void SendRipple(int x, int y, float power, Vector2? direction = null)
    {
        // Neighbours off the grid count in the total too, so their share is lost and waves fade at
        // the border. A zero direction gives a total of 0, which skips the loop and its division.
        var total = rippleOffsets.Sum(Weight);
        for (var k = 0; k < rippleOffsets.Length && total > 0; k++)
        {
            var (column, row) = (x + rippleOffsetsInt[k].X, y + rippleOffsetsInt[k].Y);
            if (column >= 0 && column <= size.X && row >= 0 && row <= size.Y)
            {
                var share = Weight(rippleOffsets[k]) / total;
                offsets[column + row * VertexCount.X].OffsetMod += rippleOffsets[k] * share * power;
            }
        }

        float Weight(Vector2 way) => direction is { } ahead ? Math.Max(0, Vector2.Dot(way, ahead)) : 1;
    }

    private void BeginRipple()
    {
        // Accumulated, since a second push during a ripple finds the component enabled and must
        // not forget that it was woken.
        wokenForRipple |= !Enabled;
        Enabled = true;
        animationRoutine ??= this.StartCoroutineSafe(PulseRoutine());
    }

    private IEnumerator PulseRoutine()
    {
        yield return null;
        bool moving;
        // A push may arrive during the wait, after a step that found no movement, so the loop also
        // looks for pending ones.
        do
        {
            moving = Step();
            Graphic?.SetVerticesDirty();
            yield return fps30;
        }
        while (moving || Array.Exists(offsets, node => node.OffsetMod != Vector2.Zero));

        // Displacements up to StillBelow are never reduced by Step, so the remainder is flattened
        // here.
        Array.Clear(offsets);
        Graphic?.SetVerticesDirty();
        animationRoutine = null;
        Enabled = !wokenForRipple;
        wokenForRipple = false;
    }

    private bool Step()
    {
        // All pushes are applied before any spreading; those that SendRipple adds below wait for
        // the next step, whatever the order of the nodes.
        foreach (ref var node in offsets.AsSpan())
        {
            node = new NodeData(node.CurrentOffset + node.OffsetMod, Vector2.Zero);
        }

        var moving = false;
        for (var node = 0; node < offsets.Length; node++)
        {
            var offset = offsets[node].CurrentOffset;
            if (offset.Length() is var length and > StillBelow)
            {
                moving = true;
                offsets[node].CurrentOffset *= KeptShare;
                // An offset of (1, 0) keeps 0.4 and passes on 0.6: about 0.25 straight ahead and
                // 0.18 to each forward diagonal.
                SendRipple(node % VertexCount.X, node / VertexCount.X, length * PassedShare, offset / length);
            }
        }

        return moving;
    }

    /// <summary>A node's displacement, and what is added to it at the next step.</summary>
    public record struct NodeData(Vector2 CurrentOffset, Vector2 OffsetMod);
}
