/*
 * Reports the bounds of the emitter's live particles in AddTo and paints them in Draw. Both bring
 * positions into the object's own space with ToLocal and take sizes from SizeOf, so a change to
 * either must suit both passes. With no particles, nothing joins the draw list.
 */
namespace Zelvan.Engine;

/// <summary>Draws the live particles of the emitter on its object.</summary>
internal sealed class ParticleRenderer : Renderer
{
    /// <summary>
    /// Half the diagonal of a unit square, 0.7071 rounded up, so that a square sprite stays within
    /// the bounds at any angle.
    /// </summary>
    private const float HalfDiagonal = 0.71f;

    private ParticleEmitter Emitter => field ??= Require<ParticleEmitter>();

    private Matrix4x4 ToLocal => Emitter.localSpace ? Matrix4x4.Identity : Transform.WorldToLocal;

    internal override void AddTo(DrawList list)
    {
        if (Emitter.Count == 0)
        {
            return;
        }

        // The corners start inside out, so the first particle sets both; the early return above
        // keeps such a rectangle from the list.
        var (min, max, toLocal) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), ToLocal);
        foreach (ref readonly var particle in Emitter.Particles)
        {
            var place = Vector3.Transform(particle.Position, toLocal).AsVector2();
            var reach = new Vector2(Math.Abs(SizeOf(particle)) * HalfDiagonal);
            (min, max) = (Vector2.Min(min, place - reach), Vector2.Max(max, place + reach));
        }

        list.Add(this, new(new Rect(min, max - min), null));
    }

    internal override void Draw(DrawContext context)
    {
        var opacity = Transform is UIRect ? OpacityGroup.Of(Transform) : 1;
        var toLocal = ToLocal;
        foreach (ref readonly var particle in Emitter.Particles)
        {
            var size = SizeOf(particle);
            var alpha = particle.Color.A * opacity * (Emitter.alphaOverLife?.Evaluate(particle.Age) ?? 1);
            if (size > 0 && alpha > 0)
            {
                var place = Vector3.Transform(particle.Position, toLocal);
                DrawOne(context, place, size, particle.Angle, particle.Color.WithAlpha(alpha));
            }
        }
    }

    private float SizeOf(in Particle particle) => particle.Size * (Emitter.sizeOverLife?.Evaluate(particle.Age) ?? 1);

    private void DrawOne(DrawContext context, Vector3 place, float size, float angle, Color color)
    {
        if (Emitter.sprite is not { } sprite)
        {
            context.Canvas.DrawCircle(place.X, place.Y, size / 2, context.Solid(color, null));
            return;
        }

        // The longer side becomes size and the other keeps its proportion: 64 by 32 at size 2
        // gives 2 by 1.
        var extent = sprite.Size * size / MathF.Max(sprite.Size.X, sprite.Size.Y);
        // Without Save and Restore, one particle's shift and turn would carry over to the next.
        context.Canvas.Save();
        context.Canvas.Translate(place.X, place.Y);
        context.Canvas.RotateDegrees(angle);
        context.DrawSprite(sprite, new Rect(-extent.X / 2, -extent.Y / 2, extent.X, extent.Y), color, null);
        context.Canvas.Restore();
    }
}
