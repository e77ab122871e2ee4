/*
 * Turns Play calls into events, flat or with a world position, so callers need not know the
 * player. Requests are not stored, so a handler must subscribe beforehand.
 */
namespace Zelvan.SDK.Core;

/// <summary>Asks whoever plays sounds for a sound by id.</summary>
public static class AudioController
{
    public const string SoundUITap = "tap";

    public static event Action<string, float>? OnAudioRequested2D;

    public static event Action<string, Vector3, float>? OnAudioRequested3D;

    public static void Play(string _audioId, float _volume = 1) => OnAudioRequested2D.Execute(_audioId, _volume);

    public static void Play(string _audioId, Vector3 _worldPosition, float _volume = 1) =>
        OnAudioRequested3D.Execute(_audioId, _worldPosition, _volume);
}
