namespace Zelvan.Engine;

/// <summary>Draws the live particles of the emitter on its object.</summary>
internal sealed class ParticleRenderer : Renderer
{
    private ParticleEmitter Emitter => field ??= Require<ParticleEmitter>();

    internal override void Draw(DrawContext context)
    {
        if (Emitter.Count == 0)
        {
            return;
        }

        var opacity = Transform is UIRect ? OpacityGroup.Of(Transform) : 1;
        var toLocal = Emitter.localSpace ? Matrix4x4.Identity : Transform.WorldToLocal;
        foreach (ref readonly var particle in Emitter.Particles)
        {
            var size = particle.Size * (Emitter.sizeOverLife?.Evaluate(particle.Age) ?? 1);
            var alpha = particle.Color.A * opacity * (Emitter.alphaOverLife?.Evaluate(particle.Age) ?? 1);
            if (size > 0 && alpha > 0)
            {
                var place = Vector3.Transform(particle.Position, toLocal);
                DrawOne(context, place, size, particle.Angle, particle.Color.WithAlpha(alpha));
            }
        }
    }

    private void DrawOne(DrawContext context, Vector3 place, float size, float angle, Color color)
    {
        if (Emitter.sprite is not { } sprite)
        {
            context.Canvas.DrawCircle(place.X, place.Y, size / 2, context.Solid(color, Emitter.material));
            return;
        }

        var extent = sprite.Size * size / MathF.Max(sprite.Size.X, sprite.Size.Y);
        context.Canvas.Save();
        context.Canvas.Translate(place.X, place.Y);
        context.Canvas.RotateDegrees(angle);
        context.DrawSprite(sprite, new Rect(-extent.X / 2, -extent.Y / 2, extent.X, extent.Y), color, Emitter.material);
        context.Canvas.Restore();
    }
}
