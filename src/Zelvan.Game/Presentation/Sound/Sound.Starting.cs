/*
 * Carries out one Request. It turns down a call that leads back to this entry or follows the last
 * one too soon, makes room under the instance cap, then plays the chosen sub-items and returns the
 * last object started. A sub-item may be another entry, whose own Play runs inside this one;
 * isStarting is set during that time to catch a circle.
 */
namespace Zelvan.SDK.Presentation;

public partial class Sound
{
    private const float CapFade = 0.2f;

    private double lastPlayedTime = -1;
    private bool isStarting;

    private SoundObject? Play(Request request)
    {
        if (isStarting)
        {
            Log.Error($"Sound {Name} leads back to itself");
            return null;
        }

        Initialize();
        // With a minimum of 0.1, a call at 20.05 after one at 20.00 is dropped. Scheduled calls
        // are exempt, and -1 marks an entry not yet played.
        if (request.DspTime == 0 && lastPlayedTime > 0 && Mixer.Clock - lastPlayedTime < MinTimeBetweenPlayCalls)
        {
            return null;
        }

        // The next element of a sequence is no new instance.
        if (request.Existing is null)
        {
            MakeRoomForInstance();
        }

        lastPlayedTime = Mixer.Clock;
        isStarting = true;
        try
        {
            SoundObject? last = null;
            var chosen = request.Existing?.DictatedSubItems() ?? _ChooseSubItems(SubItemPickMode, request.Existing);
            foreach (var item in chosen)
            {
                if (PlayAudioSubItem(item, request) is { } started)
                {
                    last = Adopt(started);
                }
            }

            return last;
        }
        finally
        {
            // In a finally block, since an exception would otherwise leave the entry refusing
            // later plays.
            isStarting = false;
        }
    }

    private void MakeRoomForInstance()
    {
        if (MaxInstanceCount < 1 || GetPlayingSoundObjects(this) is var playing && playing.Count < MaxInstanceCount)
        {
            return;
        }

        // With a cap of 3 and 3 playing, the oldest not yet fading fades out over CapFade while
        // the new one starts. If that makes 4 and another call comes, the oldest is cut at once,
        // fading or not.
        var isOverCap = playing.Count > MaxInstanceCount;
        playing.Where(sound => isOverCap || !sound.IsFadingOut)
            .MinBy(sound => sound.StartedAt)
            ?.Stop(isOverCap ? 0 : CapFade);
    }

    private SoundObject Adopt(SoundObject started)
    {
        // For nested entries the outer one runs last and takes the object over, so Stop and the
        // cap count it there.
        started.Entry = this;
        if (OverrideAudioSourceSettings)
        {
            started.OverrideDistances(AudioSourceMinDistance, AudioSourceMaxDistance);
        }

        return started;
    }
}
