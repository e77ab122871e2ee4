/*
 * Tests the sounds shipped with the game, both as data and as played. Loaded starts a game and
 * waits for the player's data; Clips then collects the clips named in the sound database, and Left
 * turns a clip into floating-point samples of its first channel. On these the tests measure
 * loudness, silence at the ends and the seam of the music loop, while others listen to what an
 * action sets off.
 */
using System.Runtime.InteropServices;

namespace Zelvan.Scenes.Tests;

public class ShippedSoundTests
{
    /// <summary>
    /// Brings 16-bit samples into the range from -1 to 1.
    /// </summary>
    private const float FullScale = 32768;

    [Fact]
    public void MusicReadInPiecesIsWhatItsFileHolds()
    {
        using var game = Loaded();
        var music = AudioClip.Parse("music");
        var count = music.SampleCount * music.Channels;
        // The samples are the tail of the file, so counting from the end skips the header without
        // knowing its length.
        var file = Resources.LoadBytes("sounds/music.wav").AsSpan()[^(count * sizeof(short))..];
        var stored = MemoryMarshal.Cast<byte, short>(file).ToArray();

        // To the end and round again, as a loop is heard.
        Assert.DoesNotContain(Enumerable.Range(0, count + 10), i => music[i % count] != stored[i % count]);
    }

    [Fact]
    public void EveryEntrySoundsAndEveryClipIsUsed()
    {
        using var game = Loaded();
        Assert.NotNull(SoundManager.GetCurrentMusic());
        foreach (var entry in SoundDatabase.Instance.Entries)
        {
            // A null from PlayScheduled fails the assertion just as a sound that is not playing
            // does.
            Assert.True(entry.PlayScheduled(Mixer.Clock, Vector3.Zero)?.IsPlaying, entry.Name);
        }

        var baked = Directory.GetFiles(Path.Combine(Application.ContentFolder, "sounds"));
        // Equal sorted names mean that no file goes unused and no clip lacks its file.
        Assert.Equal(baked.Select(Path.GetFileNameWithoutExtension).Order(), Clips().Select(clip => clip.Name).Order());
    }

    [Fact]
    public void GainsAndSpendsSoundUnlessEffectsAreOff()
    {
        using var game = Loaded();
        string HeardAfter(Action change)
        {
            // Lets earlier effects die away, so that the list holds just what the change set off.
            game.Wait(4);
            change();
            game.Step();
            return string.Join(' ', Sound.GetPlayingSoundObjectsInCategory("SFX").Select(sound => sound.Entry!.Name));
        }

        var items = PlayerItems.Current;
        var gems = Resources.Named<ItemData>("gems");
        Assert.Equal("gem", HeardAfter(() => items.AddItem(gems.ID, 3)));
        Assert.Equal("spend", HeardAfter(() => items.RemoveItem(gems.ID, 3)));
        SoundManager.ToggleSound(false);
        Assert.Equal("", HeardAfter(() => items.AddItem(gems.ID, 3)));
    }

    [Fact]
    public void OnlyATapOnAnotherColourSoundsWrong()
    {
        using var game = TestGame.InPicture("three-colours");
        List<string> heard = [];
        AudioController.OnAudioRequested2D += (id, _) => heard.Add(id);

        game.Click(game.Fragment(colour: 2));
        game.Click(game.Fragment(colour: 1));

        Assert.Equal(["wrong", "paint"], heard.Where(id => id is "wrong" or "paint"));
    }

    [Fact]
    public void EffectsAreSoftAndBeginAndEndInSilence()
    {
        using var game = Loaded();
        Assert.All(Clips().Where(clip => clip.Name != "music"), clip =>
        {
            var left = Left(clip);
            Assert.InRange(left.Max(MathF.Abs), 0.03f, 0.45f);
            // The first half millisecond: 22 samples at 44100 a second, for example.
            Assert.InRange(left[..(clip.Frequency / 2000)].Max(MathF.Abs), 0, 0.03f);
            Assert.InRange(MathF.Abs(left[^1]), 0, 0.001f);
        });
    }

    [Fact]
    public void TheMusicIsSoftAndItsSeamIsAsSmoothAsTheRest()
    {
        using var game = Loaded();
        var music = Left(SoundManager.GetCurrentMusic()!.PrimarySource.Clip!);
        Assert.InRange(music.Max(MathF.Abs), 0.2f, 0.45f);

        // A click is a sudden bend of the wave.
        float[] seam = [.. music[^2..], .. music[..2]];
        // Four samples hold two bends, one on either side of the seam; they are measured against
        // those of the last 200 samples.
        Assert.InRange(SharpestBend(seam), 0, 2 * SharpestBend(music[^200..]));
        // The end must still be audible, since a fade to silence would make the seam smooth by
        // itself.
        Assert.InRange(music[^2000..].Max(MathF.Abs), 0.02f, 1);
    }

    private static TestGame Loaded()
    {
        var game = new TestGame();
        game.WaitUntil(() => Player.Current is { Loaded: true });
        return game;
    }

    /// <summary>
    /// Takes the second difference at each inner sample: 1, 2, 3 gives 0, while 0, 1, 0 gives 2. At
    /// least three samples are needed, as Max fails on an empty sequence.
    /// </summary>
    private static float SharpestBend(float[] wave) =>
        Enumerable.Range(1, wave.Length - 2).Max(i => MathF.Abs(wave[i - 1] - 2 * wave[i] + wave[i + 1]));

    private static IEnumerable<AudioClip> Clips() => SoundDatabase.Instance.Entries
        .SelectMany(entry => entry.SubItems).Select(item => item.Clip).OfType<AudioClip>()
        .DistinctBy(clip => clip.Name);

    private static float[] Left(AudioClip clip) =>
        [.. Enumerable.Range(0, clip.SampleCount).Select(i => clip[i * clip.Channels] / FullScale)];
}
