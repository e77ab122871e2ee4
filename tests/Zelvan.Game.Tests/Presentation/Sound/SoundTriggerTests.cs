/*
 * Checks the components that start sounds on behalf of something else: an event handler, a start
 * trigger and a timeline. The constructor adds a three-second effect, long enough to outlast the
 * short waits, and a SoundManager, which supplies the music that the timeline turns down. Sound
 * objects are reused, so a component must not stop one that has since passed to another play.
 */
namespace Zelvan.Game.Tests;

public class SoundTriggerTests : SoundScene
{
    public SoundTriggerTests()
    {
        Effect("step", Clip(3));
        App.Add<SoundManager>();
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void AHandlerCanPreventOverlapAndItsSoundsEndWithIt(bool preventOverlap, int playing)
    {
        var handler = App.Add(new SoundEventHandler { preventOverlap = preventOverlap });
        handler.playSound("step");
        handler.playSound("step");
        Assert.Equal(playing, Playing("step"));
        handler.SceneObject.Destroy();
        App.Step(2);
        Assert.Equal(0, Playing("step"));
    }

    [Fact]
    public void ALateStopSparesTheSoundThatReusedTheObject()
    {
        var handler = App.Add(new SoundEventHandler { remainOnDestroy = true });
        handler.playSound("step");
        // The handler's sound has ended by now and its object is free, so the next play takes it
        // over. The handler's late stop must not reach it.
        App.Wait(3.1f);
        Sound.Play("step");
        handler.stopSound();
        Assert.Equal(1, Playing("step"));
    }

    [Fact]
    public void ASoundFadesOutForASecondAfterItsObjectIsSwitchedOff()
    {
        var trigger = App.Add(new PlaySoundOnStart { audioID = "step", PlayOnEnable = true, StopOnDisable = true });
        trigger.SceneObject.Active = false;
        // The fade takes a second and must go on although the trigger is inactive: still playing
        // at 0.9, gone at 1.1.
        App.Wait(0.9f);
        Assert.Equal(1, Playing("step"));
        App.Wait(0.2f);
        Assert.Equal(0, Playing("step"));
    }

    [Fact]
    public void ATimelinePlaysBesideAMirroredOwnerAndDucksTheMusic()
    {
        var step = new AudioFX { Settings = { Sound = Sounds["step"], Position = new Vector3(2, 0, 0) } };
        var timeline = App.Add(new TimelinePlayer
        {
            tracks =
            [
                new AudioFXTrack().With(step, start: 0.2f),
                new TimelineBGMVolumeTrack().With(new TimelineBGMVolumeAsset { Volume = 0.2f }, 0, 2, blendIn: 1),
            ],
        });
        // The mirror turns the offset of 2 into -2.
        timeline.Transform.LocalScale = new Vector3(-1, 1, 1);
        App.Wait(0.5f);
        Assert.Equal(-2, Assert.Single(Sound.GetPlayingSoundObjects("step")).Transform.Position.X);
        // The blend lasts from 0 to 1 second, so here the music is on its way from 1 down to 0.2.
        Assert.Equal(0.55f, SoundManager.GetCurrentMusic()!.Volume, 0.001f);

        // Both clips are over, so the timeline has stopped and must have given the music its full
        // volume back.
        App.Wait(3);
        Assert.Equal((1f, false), (SoundManager.GetCurrentMusic()!.Volume, timeline.IsPlaying));
    }
}
