/*
 * Creates particles from the emitter's settings, with a fresh random draw for each varying value.
 * EmitDue calls Emit for what a frame owes, and other code can call it with a position. The order
 * of the draws decides what a seed gives, so reordering them changes what Restart replays.
 */
namespace Zelvan.Engine;

public sealed partial class ParticleEmitter
{
    private const int MostParticles = 500;

    /// <summary>Emits one particle: at a position of the simulation's space, or else from the shape.</summary>
    public void Emit(Vector3? position = null)
    {
        // At the limit the birth is dropped, not postponed, as EmitDue counts it off regardless.
        if (particles.Count >= MostParticles)
        {
            return;
        }

        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(direction.At(Next())));
        var heading = new Vector3(cos, sin, 0);
        // On a disc, the square root spreads births evenly by area: a draw of 0.25 lands at half
        // the radius.
        var place = PlaceInShape(heading) * shapeSize / 2;
        var life = lifetime.At(Next());
        particles.Add(new Particle
        {
            Position = position ?? (localSpace ? place : Transform.ToWorld(place)),
            Velocity = ToSimulation(heading * speed.At(Next())),
            Remaining = life,
            Lifetime = life,
            Size = size.At(Next()),
            Angle = angle.At(Next()),
            Spin = spin.At(Next()),
            Color = palette.Length > 0
                ? palette[(int)(Next() * palette.Length)]
                : Color.Lerp(color, color2 ?? color, Next()),
        });
    }

    private float Next() => (random ??= new Random(Rng.Range(0, int.MaxValue))).NextSingle();

    private float NextSigned() => Next() * 2 - 1;

    /// <summary>
    /// Subtracting the position cancels the translation, which a direction must not pick up.
    /// </summary>
    private Vector3 ToSimulation(Vector3 vector) =>
        localSpace ? vector : Transform.ToWorld(vector) - Transform.Position;

    /// <summary>A point of the shape, taken as reaching from -1 to 1.</summary>
    private Vector3 PlaceInShape(Vector3 heading) => shape switch
    {
        EmitterShape.Disc => heading * MathF.Sqrt(Next()),
        _ when Next() * (shapeSize.X + shapeSize.Y) < shapeSize.X =>
            new Vector3(NextSigned(), MathF.CopySign(1, NextSigned()), 0),
        _ => new Vector3(MathF.CopySign(1, NextSigned()), NextSigned(), 0),
    };
}
