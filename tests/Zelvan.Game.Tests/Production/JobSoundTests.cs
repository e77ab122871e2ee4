/*
 * Checks which sounds a job triggers on start, end and collection. The constructor registers three
 * clips in a database, then adds a SoundManager that links them to kinds of building. Tests run
 * jobs and look at what is playing.
 */
using static Zelvan.Game.Tests.Workshop;

namespace Zelvan.Game.Tests;

public sealed class JobSoundTests : IDisposable
{
    private readonly Workshop shop = new();
    private readonly List<string> played = [];

    public JobSoundTests()
    {
        shop.Add<AudioListener>();
        var sounds = DataManager.Register(new SoundDatabase());
        var effects = sounds.AddFolder(
            "SFX", new SoundDatabase.CategorySettings { AudioObjectPrefab = new SceneObject("Sound").Add<SoundObject>() });
        foreach (var name in new[] { "saw", "bell", "pop" })
        {
            var clip = new AudioClip(name, [.. Enumerable.Repeat((short)8192, 2000)], 1, 1000);
            sounds.Add(new Sound { ID = sounds.Count + 1, Name = name, SubItems = [new() { Clip = clip }] }, effects);
        }

        var mill = Kind("mill").ID;
        // Links go by kind ID: saw also serves the field's collection, which must not be heard
        // when the mill is collected.
        var manager = new SoundManager
        {
            soundsOnStart = [new(mill, "saw")],
            soundsOnEnd = [new(mill, "bell")],
            soundsOnCollect = [new(mill, "pop"), new(Kind("field").ID, "saw")],
        };
        shop.Add(manager);
    }

    public void Dispose() => shop.Dispose();

    /// <summary>
    /// Counts sounds playing at this moment, so one that has ended no longer shows.
    /// </summary>
    private static int Playing(string id) => Sound.GetPlayingSoundObjects(id).Count;

    [Fact]
    public void A_job_sounds_when_it_starts_ends_and_is_collected_once_the_entities_have_loaded()
    {
        var mill = Build<EntityProducer>("mill");
        // Begins before the first step, while the entities are still loading, so it stays silent
        // even afterwards.
        mill.Jobs!.AddJob(10, Flour, 1);
        Assert.Equal(0, Playing("saw"));

        shop.Step(2);
        mill.Jobs.AddJob(5);
        shop.Pass(3);
        Assert.Equal((0, 0), (Playing("saw"), Playing("bell")));

        // The 10 s job ends and rings the bell; the queued 5 s timer then begins without a saw.
        shop.Pass(10);
        Assert.Equal((0, 1), (Playing("saw"), Playing("bell")));     // the timer that follows is no new start

        Assert.True(mill.TryCollect());
        mill.Jobs.AddJob(10, Flour, 1);
        Assert.Equal((1, 1), (Playing("pop"), Playing("saw")));      // asked twice, heard once
    }
}
