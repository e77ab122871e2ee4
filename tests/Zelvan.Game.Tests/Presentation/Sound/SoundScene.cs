/*
 * Sets up the app, a listener and a registered sound database before the derived class's
 * constructor or test runs, so these can add effects and play them by name at once. Dispose ends
 * the app after each test.
 */
namespace Zelvan.Game.Tests;

/// <summary>A listener and a sound database with a music entry, to which tests add effects.</summary>
public abstract class SoundScene : IDisposable
{
    private readonly Folder effects;

    protected SoundScene()
    {
        App.Add<AudioListener>();
        Sounds = DataManager.Register(new SoundDatabase());
        Music = Add(Category("Music"), "music", [Clip()]);
        // Keeps the one-second clip going, so the music still counts as playing after long waits.
        Music.Loop = Sound.LoopMode.LoopSubitem;
        effects = Category("SFX");
    }

    protected TestApp App { get; } = new();

    protected SoundDatabase Sounds { get; }

    protected Sound Music { get; }

    public void Dispose()
    {
        App.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// A clip has 1000 samples a second, all of the same nonzero value, so a zero in the mixed
    /// output can only come from silence.
    /// </summary>
    protected static Sound.AudioSubItem Clip(float seconds = 1) =>
        new() { Clip = new AudioClip("clip", [.. Enumerable.Repeat((short)8192, (int)(seconds * 1000))], 1, 1000) };

    protected static int Playing(string id) => Sound.GetPlayingSoundObjects(id).Count;

    protected Sound Effect(string name, params Sound.AudioSubItem[] items) => Add(effects, name, items);

    private Folder Category(string name) => Sounds.AddFolder(
        name, new SoundDatabase.CategorySettings { AudioObjectPrefab = new SceneObject("Sound").Add<SoundObject>() });

    private Sound Add(Folder folder, string name, Sound.AudioSubItem[] items)
    {
        // Entries are only ever added, so Count + 1 is a fresh ID. The minimum time of 0 lets
        // tests play a sound repeatedly within one frame.
        var sound = new Sound { ID = Sounds.Count + 1, Name = name, SubItems = items, MinTimeBetweenPlayCalls = 0 };
        Sounds.Add(sound, folder);
        return sound;
    }
}
