/*
 * Checks the samples the mixer writes and the clock its sounds are scheduled by. The tests play
 * clips of one constant level, so the expected value at any moment can be worked out by hand.
 * Render then pulls interleaved stereo samples from the static Mixer, whose Clock is the base for
 * the start times.
 */
namespace Zelvan.Engine.Tests;

public sealed class MixerTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void AScheduledSoundStartsOnItsSampleWithItsVolumeAndPan()
    {
        var source = Source(seconds: 1);
        (source.Volume, source.Pan) = (0.5f, 1);
        source.PlayScheduled(Mixer.Clock + 0.01);
        // Half of full scale at volume 0.5 gives 0.25. A delay of 0.01 s is 480 pairs of samples,
        // so index 960 is the first left sample, silent at pan 1, and 961 the first right one.
        Assert.Equal([0, 0, 0, 0.25f], Render(0.02f)[958..962]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PitchAndLoopsRunAlikeWithAndWithoutADevice(bool device)
    {
        Mixer.HasDevice = device;
        var (fast, looped) = (Source(1), Source(0.25f));
        (fast.Pitch, looped.Loop) = (2, true);
        fast.PlayScheduled(Mixer.Clock);
        looped.PlayScheduled(Mixer.Clock);
        var start = Mixer.Clock;
        app.Wait(0.6f);
        if (device)
        {
            Render(0.6f);
        }

        // With a device, waiting and rendering 0.6 s each must still move the clock by 0.6 s only.
        // By then the fast clip has ended at 0.5 s, and the 0.25 s loop is 0.1 s into its third
        // round.
        Assert.Equal(0.6, Mixer.Clock - start, 0.001);
        Assert.Equal(0.1f, looped.Time, 0.001f);
        Assert.Equal((false, true), (fast.IsPlaying, looped.IsPlaying));
    }

    [Fact]
    public void ManySoundsDoNotClipAndStoppingDoesNotClick()
    {
        var sources = Enumerable.Range(0, 5).Select(_ => Source(1)).ToList();
        sources.ForEach(source => source.PlayScheduled(Mixer.Clock));
        var loud = Render(0.01f);
        sources.ForEach(source => source.Stop());
        float[] all = [.. loud, .. Render(0.02f)];

        Assert.InRange(all.Max(), 0.9f, 0.999f);
        // Skipping two samples compares neighbours of the same channel, including those on either
        // side of the seam where the sounds were stopped.
        Assert.InRange(all.Zip(all.Skip(2), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.01f);
        Assert.Equal(0, all[^1]);
    }

    private static float[] Render(float seconds)
    {
        var samples = new float[(int)MathF.Round(seconds * Mixer.SampleRate) * 2];
        Mixer.Render(samples);
        return samples;
    }

    private AudioSource Source(float seconds) => app.Add(new AudioSource
    {
        Clip = new AudioClip("level", [.. Enumerable.Repeat((short)16384, (int)(seconds * 1000))], 1, 1000),
    });
}
