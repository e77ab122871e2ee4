namespace Zelvan.SDK.Presentation;

/// <summary>Remembers a playing object only until it is reused, so that a late stop cannot hit another sound.</summary>
internal readonly struct SoundHandle(SoundObject? sound)
{
    private readonly int use = sound?.Uses ?? 0;

    public SoundObject? Sound => sound is { IsActiveAndEnabled: true } && sound.Uses == use ? sound : null;
}
