/*
 * Turns one chosen sub-item into a playing object. A sub-item that names another entry passes the
 * request on to it; a clip gets its volume worked out, an object to sound on, its source tuned and
 * a start time on the mixer's clock. The result is null when there is no clip, when the sound
 * would be silent and the category doesn't play silence, or when the category has no prefab.
 */
namespace Zelvan.SDK.Presentation;

public partial class Sound
{
    private static float Spread(float halfWidth) => halfWidth == 0 ? 0 : Rng.Range(-halfWidth, halfWidth);

    private static float UpTo(float limit) => limit > 0 ? Rng.Range(0f, limit) : 0;

    private SoundObject? PlayAudioSubItem(AudioSubItem item, Request request)
    {
        if (item.SubItemType == AudioSubItem.Type.Item)
        {
            return GetAudioItem(item.ItemModeAudioID)?.Play(request);
        }

        if (item.Clip is not { } clip)
        {
            return null;
        }

        var volume = VolumeOf(item, request.Volume);
        var isSilent = volume * Settings.VolumeTotal <= 0 || MasterVolume <= 0;
        // Silence is tested first, so that no object is created for a sound that won't play.
        if ((isSilent && !Settings.PlayWithZeroVolume) || ObjectFor(request) is not { } sound)
        {
            return null;
        }

        sound.SceneObject.Name = "SoundObject:" + clip.Name;
        sound.Assign(item, Settings, volume, request.Volume);
        Tune(sound.PrimarySource, item, item.RandomStartPosition ? UpTo(clip.Length) : request.StartTime);

        // Delays add up: 0.5 from the call, 0.2 from the sub-item and 0.1 from the entry start the
        // clip 0.8 after the base time.
        var delay = request.Delay + UpTo(item.RandomDelay) + item.Delay + Delay;
        sound.PlayScheduled((request.DspTime > 0 ? request.DspTime : Mixer.Clock) + delay);
        if (item.FadeIn > 0)
        {
            sound.FadeIn(item.FadeIn);
        }

        return sound;
    }

    private float VolumeOf(AudioSubItem item, float callVolume)
    {
        var volume = item.Volume * Volume * callVolume;
        var spread = item.RandomVolume + LoopSequenceRandomVolume;
        // A volume of 0.9 with a spread of 0.2 draws from 0.7 to 1.1 and is cut to 1. Without a
        // spread the product is returned unclamped.
        return spread == 0 ? volume : Math.Clamp(volume + Spread(spread), 0, 1);
    }

    private SoundObject? ObjectFor(Request request)
    {
        if (Settings.AudioObjectPrefab is not { } template)
        {
            Log.Error("Audio Prefab for sound " + Name + " is not set");
            return null;
        }

        // Continues on the object of the running sequence, whose position and parent stay as they
        // are.
        if (request.Existing is not null)
        {
            return request.Existing;
        }

        // Objects that must outlive a scene change are not pooled; they are handed to
        // SceneTree.Keep instead.
        var sound = SoundObject.Create(template, DestroyOnLoad && Settings.UsePooledSoundObjects, request.Position);
        if (!DestroyOnLoad)
        {
            SceneTree.Keep(sound.SceneObject);
        }

        sound.Parent = request.Parent;
        // The pick has already been made, so the object's sequence goes on from it.
        sound.LastChosenSubItemIndex = lastChosen;
        return sound;
    }

    private void Tune(AudioSource source, AudioSubItem item, float startTime)
    {
        source.Clip = item.Clip;
        // Twelve semitones double the pitch: a shift of 12 gives 2, and -12 gives 0.5.
        source.Pitch = MathF.Pow(2, (item.PitchShift + Spread(item.RandomPitch + LoopSequenceRandomPitch)) / 12);
        source.Pan = item.Pan2D;
        source.SpatialBlend = SpatialBlend;
        source.StartTime = startTime + item.ClipStartTime;
        source.Loop = Loop == LoopMode.LoopSubitem;
    }
}
