/*
 * Checks the playback rules of Sound: when a play is refused, which sub-items are picked, how
 * volumes combine, and how pausing and sequences behave. Play, Mixer-independent volume calls and
 * the enums come from the static import, so bare calls such as Play("tap") go to Sound. Tests add
 * effects through the base class, play them, and then inspect the returned SoundObject or count
 * those still playing. A refused play returns null.
 */
using static Zelvan.SDK.Presentation.Sound;

namespace Zelvan.Game.Tests;

public class SoundTests : SoundScene
{
    [Fact]
    public void PlaysTooCloseTogetherAreDroppedUnlessScheduled()
    {
        Effect("tap", Clip()).MinTimeBetweenPlayCalls = 0.1f;
        AudioController.Play("tap");
        App.Wait(0.05f);
        Assert.Null(Play("tap"));
        // The scheduled play is accepted despite the gap of 0.05 seconds and counts as playing
        // before its start time. It ends 1.15 seconds after the first play began, within the wait
        // below.
        Assert.NotNull(PlayScheduled("tap", Mixer.Clock + 0.1, Vector3.Zero));
        Assert.Equal(2, Playing("tap"));
        App.Wait(1.2f);
        Assert.Empty(SoundObject.All);
    }

    [Fact]
    public void AtTheCapTheOldestFadesAndAboveItItStopsAtOnce()
    {
        Effect("tap", Clip()).MaxInstanceCount = 2;
        var oldest = Play("tap")!;
        App.Step();
        Play("tap");
        // Two are playing, which is the cap, so the oldest starts to fade but can still be heard.
        // The next play finds three, above the cap, and cuts it off.
        Play("tap");
        Assert.True(oldest.IsPlaying && oldest.IsFadingOut);
        Play("tap");
        Assert.False(oldest.IsPlaying);
        Assert.Equal(3, Playing("tap"));
    }

    /// <summary>
    /// The patterns describe the sub-item numbers of six plays in a row. With two items, never the
    /// same twice means strict alternation; with four it only rules out equal neighbours, which the
    /// lookahead checks. Modes that start several items give several digits a play.
    /// </summary>
    [Theory]
    [InlineData(AudioPickSubItemMode.Sequence, 3, "^012012$")]
    [InlineData(AudioPickSubItemMode.SequenceWithRandomStart, 3, "^(012|120|201)\\1$")]
    [InlineData(AudioPickSubItemMode.RandomNotSameTwice, 2, "^(01|10)\\1\\1$")]
    [InlineData(AudioPickSubItemMode.RandomNotSameTwice, 4, "^(?!.*(.)\\1).{6}$")]
    [InlineData(AudioPickSubItemMode.TwoSimultaneously, 2, "^(01|10){6}$")]
    [InlineData(AudioPickSubItemMode.AllSimultaneously, 3, "^(012){6}$")]
    [InlineData(AudioPickSubItemMode.StartLoopSequenceWithFirst, 3, "^0{6}$")]
    [InlineData(AudioPickSubItemMode.Disabled, 1, "^0{6}$")]
    [InlineData(AudioPickSubItemMode.Disabled, 2, "^$")]
    public void ThePickModeChoosesTheSubItems(AudioPickSubItemMode mode, int count, string sixPlays)
    {
        var entry = Effect("tap", [.. Enumerable.Range(0, count).Select(_ => Clip())]);
        entry.SubItemPickMode = mode;
        for (var i = 0; i < 6; i++)
        {
            entry.Play();
        }

        // No time passes between the plays, so the sounds are all still alive and listed in the
        // order they started.
        Assert.Matches(sixPlays, string.Concat(SoundObject.All.Select(sound => sound.SubItem!.SubItemId)));
    }

    [Fact]
    public void VolumesMultiplyAndASilentCategoryStartsNothing()
    {
        Effect("tap", Clip()).Volume = 0.5f;
        var source = Play("tap", 0.8f)!.PrimarySource;
        MasterVolume = 0.995f;
        SetCategoryVolume("SFX", 0.5f);
        // 0.5 * 0.8 * 0.5 = 0.2, raised to 1.6. The master volume of 0.995 has to count as 1, for
        // 0.199 would fall outside the tolerance.
        Assert.Equal(MathF.Pow(0.2f, 1.6f), source.Volume, 0.0001f);

        SetCategoryVolume("SFX", 0);
        Assert.Equal(0, source.Volume);
        Assert.Null(Play("tap"));
    }

    [Fact]
    public void ANestedSoundBelongsToTheOuterEntryAndACircleIsReported()
    {
        Effect("inner", Clip());
        Effect("outer", Link("inner"));
        Effect("ping", Link("pong"));
        Effect("pong", Link("ping"));
        Play("outer");
        // The clip comes from inner, but limits and lookups go by the entry that was asked for.
        Assert.Equal((1, 0), (Playing("outer"), Playing("inner")));

        App.ExpectError("ping leads back to itself");
        Assert.Null(Play("ping"));

        static AudioSubItem Link(string id) => new() { SubItemType = AudioSubItem.Type.Item, ItemModeAudioID = id };
    }

    [Fact]
    public void APausedSoundKeepsItsPlace()
    {
        var sound = Effect("tap", Clip()).Play()!;
        App.Wait(0.5f);
        PauseCategory("SFX");
        App.Wait(2);
        // A paused sound is not counted as playing, and the two seconds do not advance its
        // position.
        Assert.Equal(0, Playing("tap"));
        UnpauseAll();
        Assert.Equal(0.5f, sound.AudioTime, 0.02f);
        Assert.True(sound.IsPlaying);
    }

    [Theory]
    [InlineData(LoopMode.LoopSequence, "01201")]
    [InlineData(LoopMode.PlaySequenceAndLoopLast, "01222")]
    [InlineData(LoopMode.IntroLoopOutroSequence, "011112")]
    public void ASequenceChainsItsElementsWithoutAGap(LoopMode mode, string order)
    {
        // The test renders the output itself, one buffer per step, to look for gaps between the
        // elements.
        Mixer.HasDevice = true;
        var entry = Effect("tune", Clip(), Clip(), Clip());
        (entry.Loop, entry.SubItemPickMode) = (mode, AudioPickSubItemMode.Sequence);
        var sound = entry.Play()!;
        var (heard, buffer, quiet) = ("", new float[1600], 0);
        for (var frame = 0; frame < 600 && sound.IsPlaying; frame++)
        {
            Mixer.Render(buffer);
            App.Step();
            quiet += sound.IsPlaying ? buffer.Count(sample => sample == 0) : 0;
            // Sixty turns last one clip, so this notes one element a second, well away from the
            // joins.
            heard += frame % 60 == 20 ? sound.SubItem!.SubItemId : null;
            // Falls within the fifth element. That element still ends normally; only the mode with
            // an outro goes on to a sixth, which is why its order is one longer.
            if (frame == 290)
            {
                entry.Stop();
            }
        }

        Assert.Equal(order, heard);
        Assert.InRange(quiet, 0, 20);
        Assert.False(sound.IsPlaying);
    }
}
