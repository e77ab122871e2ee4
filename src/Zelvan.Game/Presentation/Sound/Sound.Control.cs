/*
 * Controls sounds that have already started, by filtering SoundObject.All and calling each match.
 * Paused objects are left out unless asked for, so stopping and pausing reach those that play,
 * while unpausing and volume changes also reach the paused ones. The volume setters store their
 * value first and then have the live objects apply it.
 */
namespace Zelvan.SDK.Presentation;

// A negative fade length stands for each sub-item's own.
public partial class Sound
{
    private static bool soundMuted;
    private static float masterVolume = 1;

    public static bool SoundMuted
    {
        get => soundMuted;
        set
        {
            soundMuted = value;
            ApplyVolumes();
        }
    }

    public static float MasterVolume
    {
        get => masterVolume;
        set
        {
            // Compares with the stored value, so small steps add up: from 1, a change to 0.995 is
            // dropped, but a later one to 0.98 is taken.
            if (MathF.Abs(value - masterVolume) > 0.01f)
            {
                masterVolume = value;
                ApplyVolumes();
            }
        }
    }

    /// <summary>
    /// Gives 0, the same as silence, when there is no database or no such category.
    /// </summary>
    public static float GetCategoryVolume(string name) => Sounds?.GetSettings(name)?.Volume ?? 0;

    public static void SetCategoryVolume(string name, float volume)
    {
        // The setter clamps to the range from 0 to 1; without a database or category nothing is
        // set.
        Sounds?.GetSettings(name)?.Volume = volume;
        ApplyVolumes();
    }

    /// <summary>
    /// Builds a new list, so a caller can stop its sounds while looping even if that changes
    /// SoundObject.All.
    /// </summary>
    public static List<SoundObject> GetPlayingSoundObjects(bool includePausedAudio = false) =>
        [.. SoundObject.All.Where(sound => includePausedAudio || sound.IsPlaying)];

    public static List<SoundObject> GetPlayingSoundObjects(Sound? entry, bool includePausedAudio = false) =>
        GetPlayingSoundObjects(includePausedAudio).FindAll(sound => sound.Entry == entry);

    public static List<SoundObject> GetPlayingSoundObjects(string id, bool includePausedAudio = false) =>
        GetPlayingSoundObjects(GetAudioItem(id), includePausedAudio);

    public static List<SoundObject> GetPlayingSoundObjectsInCategory(string name, bool includePausedAudio = false) =>
        GetPlayingSoundObjects(includePausedAudio).FindAll(sound => sound.Category?.Name == name);

    public static bool Stop(string? id, float fadeOutLength = -1) => GetAudioItem(id)?.Stop(fadeOutLength) ?? false;

    public static void StopAll(float fadeOutLength = -1) =>
        GetPlayingSoundObjects().ForEach(sound => sound.Stop(fadeOutLength));

    /// <summary>
    /// Cuts at once by default, unlike StopAll; pass a negative length to get the sub-items' own
    /// fades.
    /// </summary>
    public static void StopCategory(string name, float fadeOutLength = 0) =>
        GetPlayingSoundObjectsInCategory(name).ForEach(sound => sound.Stop(fadeOutLength));

    public static void PauseAll(float fadeOutLength = 0) =>
        GetPlayingSoundObjects().ForEach(sound => sound.Pause(fadeOutLength));

    public static void PauseCategory(string name, float fadeOutLength = 0) =>
        GetPlayingSoundObjectsInCategory(name).ForEach(sound => sound.Pause(fadeOutLength));

    public static void UnpauseAll(float fadeInLength = 0) =>
        GetPlayingSoundObjects(true).ForEach(sound => sound.Unpause(fadeInLength));

    public static void UnpauseCategory(string name, float fadeInLength = 0) =>
        GetPlayingSoundObjectsInCategory(name, true).ForEach(sound => sound.Unpause(fadeInLength));

    /// <summary>Stops every playing instance of this entry; false when there was none.</summary>
    public bool Stop(float fadeOutLength = -1)
    {
        // Collected before stopping, because the result must tell what was playing when the call
        // came.
        var playing = GetPlayingSoundObjects(this);
        playing.ForEach(sound => sound.Stop(fadeOutLength));
        return playing.Count > 0;
    }

    /// <summary>
    /// Includes paused objects, which would otherwise resume at the old volume.
    /// </summary>
    private static void ApplyVolumes() => GetPlayingSoundObjects(true).ForEach(sound => sound.ApplyVolume());
}
