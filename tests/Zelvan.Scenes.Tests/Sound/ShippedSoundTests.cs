namespace Zelvan.Scenes.Tests;

public class ShippedSoundTests
{
    private const float FullScale = 32768;

    [Fact]
    public void EveryEntrySoundsAndEveryClipIsUsed()
    {
        using var game = new TestGame();
        Assert.NotNull(SoundManager.GetCurrentMusic());
        foreach (var entry in SoundDatabase.Instance.Entries)
        {
            game.Wait(entry.SubItems[0].Clip is null ? 1 : 0);
            Assert.True(entry.Play() is not null || Sound.GetPlayingSoundObjects(entry).Count > 0, entry.Name);
        }

        var baked = Directory.GetFiles(Path.Combine(Application.ContentFolder, "sounds"));
        Assert.Equal(baked.Select(Path.GetFileNameWithoutExtension).Order(), Clips().Select(clip => clip.Name).Order());
    }

    [Fact]
    public void EffectsAreSoftAndBeginAndEndInSilence()
    {
        using var game = new TestGame();
        Assert.All(Clips().Where(clip => clip.Name != "music"), clip =>
        {
            var left = Left(clip);
            Assert.InRange(left.Max(MathF.Abs), 0.03f, 0.45f);
            Assert.InRange(left[..(clip.Frequency / 2000)].Max(MathF.Abs), 0, 0.03f);
            Assert.InRange(MathF.Abs(left[^1]), 0, 0.001f);
        });
    }

    [Fact]
    public void TheMusicIsSoftAndItsSeamIsAsSmoothAsTheRest()
    {
        using var game = new TestGame();
        var music = Left(SoundManager.GetCurrentMusic()!.PrimarySource.Clip!);
        Assert.InRange(music.Max(MathF.Abs), 0.2f, 0.45f);

        // A click is a sudden bend of the wave.
        float[] seam = [.. music[^2..], .. music[..2]];
        Assert.InRange(SharpestBend(seam), 0, 2 * SharpestBend(music[^200..]));
        Assert.InRange(music[^2000..].Max(MathF.Abs), 0.02f, 1);
    }

    private static float SharpestBend(float[] wave) =>
        Enumerable.Range(1, wave.Length - 2).Max(i => MathF.Abs(wave[i - 1] - 2 * wave[i] + wave[i + 1]));

    private static IEnumerable<AudioClip> Clips() => SoundDatabase.Instance.Entries
        .SelectMany(entry => entry.SubItems).Select(item => item.Clip).OfType<AudioClip>().DistinctBy(clip => clip.Name);

    private static float[] Left(AudioClip clip) =>
        [.. clip.Samples.ToArray().Where((_, i) => i % clip.Channels == 0).Select(sample => sample / FullScale)];
}
