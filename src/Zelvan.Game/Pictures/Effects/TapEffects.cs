namespace Zelvan.Game.Pictures;

/// <summary>Answers every tap on the picture with a sparkle and a sound.</summary>
public class TapEffects : Component
{
    private const float Volume = 0.5f;

    public ParticleEmitter effect = null!;
    public string sound = "";

    protected override void OnCreated() => SVGCameraController.OnClick += Play;

    protected override void OnDestroyed() => SVGCameraController.OnClick -= Play;

    private void Play(bool clicksAllowed, bool isUI)
    {
        if (!clicksAllowed || isUI)
        {
            return;
        }

        // The world camera looks at another place, so its pointer position would miss the picture.
        Transform.Position = SVGCameraController.instance.GetCursorPoint();
        effect.Play();
        Sound.Play(sound, Volume);
    }
}
