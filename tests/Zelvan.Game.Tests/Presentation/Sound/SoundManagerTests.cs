/*
 * Checks the sound and music switches of SoundManager: how they are read from the preferences,
 * written back, and turned into category volumes. Stored values must be in place before the
 * manager is added, because it reads them when it starts.
 */
namespace Zelvan.Game.Tests;

public class SoundManagerTests : SoundScene
{
    [Theory]
    [InlineData(null, true)]
    [InlineData(0, false)]
    [InlineData(2, false)]
    public void TheSwitchesComeUpAsStoredAndAreWrittenBack(int? stored, bool on)
    {
        if (stored is { } value)
        {
            Preferences.SetInt("SFX", value);
            Preferences.SetInt("Music", value);
        }

        App.Add<SoundManager>();
        var number = on ? 1 : 0;
        Assert.Equal((on, on, number), (SoundManager.sfx, SoundManager.music, Playing("music")));
        Assert.Equal((number, number), (Preferences.GetInt("SFX", -1), Preferences.GetInt("Music", -1)));
    }

    [Fact]
    public void AForcedMuteSparesTheMusicAndRespectsTheSwitch()
    {
        App.Add<SoundManager>();
        SoundManager.ForceMute(true);
        Assert.Equal((0f, 1f), (Sound.GetCategoryVolume("SFX"), Sound.GetCategoryVolume("Music")));
        // The switch is turned off during the forced mute, so lifting the mute must not bring the
        // effects back.
        SoundManager.ToggleSound(false);
        SoundManager.ForceMute(false);
        Assert.Equal(0, Sound.GetCategoryVolume("SFX"));
    }

    [Fact]
    public void SwitchingTheMusicBackOnCancelsItsDelayedMute()
    {
        App.Add<SoundManager>();
        SoundManager.ToggleMusic(false);
        App.Wait(0.5f);
        SoundManager.ToggleMusic(true);
        // Long enough for the mute begun by the first toggle to have struck, had it not been
        // cancelled.
        App.Wait(2);
        Assert.Equal((1f, 1), (Sound.GetCategoryVolume("Music"), Playing("music")));

        SoundManager.ToggleMusic(false);
        App.Wait(1.1f);
        Assert.Equal((0f, 0), (Sound.GetCategoryVolume("Music"), Playing("music")));
    }
}
