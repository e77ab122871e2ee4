/*
 * Keeps two stored on/off switches, for effects and for music, and turns them into category
 * volumes. On creation the component becomes the shared instance, finds the music entry and
 * replays the stored switches through the toggles, which need that instance to be set first. The
 * static methods reach the component through it; without one the toggles still change their
 * switches but set no volume and store nothing.
 */
namespace Zelvan.SDK.Presentation;

/// <summary>Owns the stored switches for effects and music, the music itself and the sounds of game events.</summary>
public partial class SoundManager : Component
{
    public string sfxCategory = "SFX";
    public string musicCategory = "Music";

    private static SoundManager? instance;

    private Sound? musicData;
    private Routine? delayedMute;

    public static bool sfx { get; private set; }

    public static bool music { get; private set; }

    public static void ToggleSound(bool value)
    {
        sfx = value;
        // Works out the volume again from the new switch, which also lifts a mute set earlier with
        // ForceMute(true).
        ForceMute(false);
        Store(instance?.sfxCategory, value);
    }

    public static void ToggleMusic(bool value)
    {
        music = value;
        if (value)
        {
            PlayMusic();
        }
        else
        {
            StopMusic();
        }

        Store(instance?.musicCategory, value);
    }

    public static void PlayMusic()
    {
        MuffleMusic(1);
        instance?.musicData?.Play();
        // Cancels a mute still waiting from StopMusic, which would otherwise silence the restarted
        // music within a second.
        instance?.StopRoutine(instance.delayedMute);
    }

    public static void StopMusic()
    {
        if (instance is null)
        {
            return;
        }

        instance.musicData?.Stop();
        instance.StopRoutine(instance.delayedMute);
        // The delayed mute leaves a second in which a fade-out can be heard. An inactive object
        // cannot run the routine, so there the category is muted at once.
        if (instance.SceneObject.ActiveInHierarchy)
        {
            instance.delayedMute = instance.StartRoutine(StopMusicRoutine());
        }
        else
        {
            MuffleMusic(0);
        }
    }

    /// <summary>Silences the effects, as while a video plays, without touching their switch.</summary>
    public static void ForceMute(bool value) => SetVolume(instance?.sfxCategory, value || !sfx ? 0 : 1);

    public static void MuffleMusic(float value) => SetVolume(instance?.musicCategory, MathF.Min(value, 1));

    public static SoundObject? GetCurrentMusic() =>
        instance?.musicData is { } entry ? Sound.GetPlayingSoundObjects(entry).FirstOrDefault() : null;

    protected override void OnCreated()
    {
        instance = this;
        musicData = SoundDatabase.Instance?.Entries.FirstOrDefault(entry => entry.Settings.Name == musicCategory);
        InitializeSettings();
        Subscribe();
    }

    protected override void OnDestroyed()
    {
        Unsubscribe();
        // A newer manager may have taken the place already and must keep it.
        if (instance == this)
        {
            instance = null;
        }
    }

    private static IEnumerator StopMusicRoutine()
    {
        yield return Wait.Seconds(1);
        MuffleMusic(0);
    }

    private static void SetVolume(string? category, float volume)
    {
        if (category is not null)
        {
            Sound.SetCategoryVolume(category, volume);
        }
    }

    private static void Store(string? key, bool value)
    {
        if (key is not null)
        {
            Preferences.SetInt(key, value ? 1 : 0);
            Preferences.Flush();
        }
    }

    private void InitializeSettings()
    {
        // A switch that was never stored counts as on; the toggle then writes the value back.
        ToggleSound(Preferences.GetInt(sfxCategory, 1) == 1);
        ToggleMusic(Preferences.GetInt(musicCategory, 1) == 1);
    }
}
