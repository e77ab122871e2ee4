namespace Zelvan.Game.Pictures;

/// <summary>A burst that takes the colour just painted, and shrinks as the picture camera closes in.</summary>
public class ColoringParticle : Component
{
    private const float SmallestScale = 0.2f;
    private const float FullScaleCameraSize = 5;

    public ParticleEmitter[] particles = [];

    /// <summary>Off for a burst in the interface, which the picture camera does not enlarge.</summary>
    public bool followsZoom = true;

    public Color color
    {
        set
        {
            foreach (var emitter in particles)
            {
                emitter.SetStartColor(value.WithAlpha(1), value.WithAlpha(0.75f));
            }

            if (followsZoom)
            {
                var distance = SVGCameraController.Size / FullScaleCameraSize;
                Transform.LocalScale = new(Maths.Lerp(SmallestScale, 1, distance));
            }
        }
    }
}
