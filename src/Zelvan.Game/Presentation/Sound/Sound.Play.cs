/*
 * Offers the ways to start a sound by id or by entry. The forms with an id look it up and give
 * null when GetAudioItem does; the forms on an entry fill in position and defaults. They all meet
 * in the static Play that takes an entry, which packs the arguments into one Request and hands it
 * to the private Play that does the work.
 */
namespace Zelvan.SDK.Presentation;

// Every form gives the playing object that it started (the last one, if several), or null.
public partial class Sound
{
    public static SoundObject? Play(string? id, float volume = 1, float delay = 0, float startTime = 0) =>
        GetAudioItem(id)?.Play(volume, delay, startTime);

    public static SoundObject? Play(
        string? id, Transform parent, float volume = 1, float delay = 0, float startTime = 0) =>
        GetAudioItem(id)?.Play(parent, volume, delay, startTime);

    public static SoundObject? Play(
        string? id, Vector3 position, Transform? parent = null, float volume = 1, float delay = 0,
        float startTime = 0) =>
        GetAudioItem(id)?.Play(position, parent, volume, delay, startTime);

    public static SoundObject? PlayScheduled(
        string? id, double dspTime, Vector3 position, Transform? parent = null, float volume = 1,
        float startTime = 0) =>
        GetAudioItem(id)?.PlayScheduled(dspTime, position, parent, volume, startTime);

    public static SoundObject? PlayAfter(
        string? id, SoundObject playing, double deltaDspTime = 0, float volume = 1, float startTime = 0) =>
        GetAudioItem(id)?.PlayAfter(playing, deltaDspTime, volume, startTime);

    public static SoundObject? Play(
        string? id, float volume, Vector3 position, Transform? parent, float delay = 0, float startTime = 0,
        bool playWithoutSoundObject = false, SoundObject? useExistingAudioObj = null, double dspTime = 0) =>
        Play(GetAudioItem(id), volume, position, parent, delay, startTime, playWithoutSoundObject,
            useExistingAudioObj, dspTime);

    /// <summary>
    /// A null entry gives null. With useExistingAudioObj the next sub-item sounds on that object,
    /// which keeps its position and parent, and the cap on instances is not applied.
    /// </summary>
    public static SoundObject? Play(
        Sound? entry, float volume, Vector3 position, Transform? parent, float delay = 0, float startTime = 0,
        bool playWithoutSoundObject = false, SoundObject? useExistingAudioObj = null, double dspTime = 0) =>
        entry?.Play(new Request(volume, position, parent, delay, startTime, useExistingAudioObj, dspTime));

    /// <summary>Plays just in front of the listener; nothing without one.</summary>
    public SoundObject? Play(float volume = 1, float delay = 0, float startTime = 0) =>
        GetCurrentAudioListener()?.Transform is { } ear
            ? Play(ear.Position + Vector3.Transform(Vector3.UnitZ, ear.Rotation), null, volume, delay, startTime)
            : null;

    /// <summary>
    /// Starts at the parent's position and also makes it the parent of the new object.
    /// </summary>
    public SoundObject? Play(Transform parent, float volume = 1, float delay = 0, float startTime = 0) =>
        Play(parent.Position, parent, volume, delay, startTime);

    public SoundObject? Play(
        Vector3 position, Transform? parent = null, float volume = 1, float delay = 0, float startTime = 0) =>
        Play(this, volume, position, parent, delay, startTime);

    /// <summary>
    /// The time is on the mixer's clock, and 0 means now. Another value also bypasses
    /// MinTimeBetweenPlayCalls. The delays of the entry and its sub-item are still added to it.
    /// </summary>
    public SoundObject? PlayScheduled(
        double dspTime, Vector3 position, Transform? parent = null, float volume = 1, float startTime = 0) =>
        Play(this, volume, position, parent, 0, startTime, dspTime: dspTime);

    public SoundObject? PlayAfter(SoundObject playing, double deltaDspTime = 0, float volume = 1, float startTime = 0)
    {
        // At clock 100, with a clip of 5 seconds that has reached 3, a delta of 0.5 gives 102.5.
        // If the other sound is not playing, only the delta counts, which gives 100.5.
        var time = Mixer.Clock + deltaDspTime + (playing.IsPlaying ? playing.ClipLength - playing.AudioTime : 0);
        return PlayScheduled(time, playing.Transform.Position, playing.Parent, volume, startTime);
    }

    /// <summary>
    /// What the caller asked for, kept apart from the entry's settings so that it can pass
    /// unchanged to an entry nested as a sub-item.
    /// </summary>
    private readonly record struct Request(
        float Volume, Vector3 Position, Transform? Parent, float Delay, float StartTime, SoundObject? Existing,
        double DspTime);
}
