/*
 * Holds the settings of one sound and finds entries by name or number in the database. The other
 * parts of the class read these fields when they pick sub-items, start them and enforce limits.
 * Creating an entry or reaching for the database also hooks the class up, once, to the play
 * requests that AudioController raises, so those can be answered by Play.
 */
namespace Zelvan.SDK.Presentation;

/// <summary>An entry of the sound database: which clips sound under a name, how loud and how often.</summary>
public partial class Sound : DatabaseEntry<SoundDatabase, Sound, SoundDatabase.CategorySettings>
{
    public float Volume = 1;
    /// <summary>
    /// When false, the playing object is kept across scene changes and is not taken from the pool.
    /// </summary>
    public bool DestroyOnLoad = true;
    /// <summary>
    /// In seconds of the mixer's clock; a play with a set start time is not held to it.
    /// </summary>
    public float MinTimeBetweenPlayCalls = 0.1f;

    /// <summary>No cap when 0 or less.</summary>
    public int MaxInstanceCount;

    public float Delay;
    public float SpatialBlend;
    public LoopMode Loop;
    public int LoopSequenceCount;
    public float LoopSequenceOverlap;
    public float LoopSequenceRandomDelay;
    /// <summary>
    /// Added to the sub-item's RandomVolume: 0.1 here and 0.05 there vary the volume by up to 0.15
    /// either way.
    /// </summary>
    public float LoopSequenceRandomVolume;
    /// <summary>
    /// In semitones, added to the sub-item's RandomPitch before the draw.
    /// </summary>
    public float LoopSequenceRandomPitch;
    /// <summary>
    /// The two distances below have no effect unless this is set.
    /// </summary>
    public bool OverrideAudioSourceSettings;
    public float AudioSourceMinDistance = 1;
    public float AudioSourceMaxDistance = 500;
    public AudioPickSubItemMode SubItemPickMode = AudioPickSubItemMode.RandomNotSameTwice;
    public AudioSubItem[] SubItems = [];

    private static bool answersRequests;

    public Sound() => AnswerRequests();

    /// <summary>What follows when a clip has played through.</summary>
    public enum LoopMode
    {
        DoNotLoop = 0,
        LoopSubitem = 1,
        LoopSequence = 2,
        PlaySequenceAndLoopLast = 4,
        IntroLoopOutroSequence = 5,
    }

    /// <summary>How a play chooses among the sub-items.</summary>
    public enum AudioPickSubItemMode
    {
        Disabled,
        Random,
        RandomNotSameTwice,
        Sequence,
        /// <summary>
        /// The random start applies while nothing has been picked yet; later picks go on in order.
        /// </summary>
        SequenceWithRandomStart,
        AllSimultaneously,
        TwoSimultaneously,
        /// <summary>
        /// A new play takes index 0, and a play that continues on an existing object takes the next
        /// one.
        /// </summary>
        StartLoopSequenceWithFirst,
        RandomNotSameTwiceOddsEvens,
    }

    /// <summary>Whether the entry plays a sequence, to which the loop-sequence fields apply.</summary>
    public bool ExtraSettingsVisible =>
        Loop is LoopMode.LoopSequence or LoopMode.PlaySequenceAndLoopLast or LoopMode.IntroLoopOutroSequence;

    private static SoundDatabase? Sounds
    {
        get
        {
            // Done here as well as in the constructor, so that a lookup hooks up the requests even
            // before an entry exists.
            AnswerRequests();
            return SoundDatabase.Instance;
        }
    }

    /// <summary>
    /// A null or empty id gives null without touching the database.
    /// </summary>
    public static Sound? GetAudioItem(string? id) => string.IsNullOrEmpty(id) ? null : Sounds?[id];

    public static Sound? GetAudioItem(int id) => Sounds?[id];

    public static AudioListener? GetCurrentAudioListener() => AudioListener.Current;

    public void UnloadAudioClip()
    {
        foreach (var item in SubItems)
        {
            item.Clip?.Unload();
        }
    }

    private static void AnswerRequests()
    {
        if (answersRequests)
        {
            return;
        }

        // The handlers are lambdas and are not kept, so they can't be removed again; this flag is
        // what stops a second set from playing each request twice.
        answersRequests = true;
        AudioController.OnAudioRequested2D += (id, volume) => Play(id, volume);
        AudioController.OnAudioRequested3D += (id, position, volume) => Play(id, position, null, volume);
    }
}
