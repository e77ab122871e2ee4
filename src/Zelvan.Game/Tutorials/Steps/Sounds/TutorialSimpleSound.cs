/*
 * Hands the sound's name to AudioController and completes right after the call, not when playback
 * ends.
 */
namespace Zelvan.Game.Tutorials;

/// <summary>Requests a sound.</summary>
public class TutorialSimpleSound : TutorialAction
{
    public new const string Name = "Sound/PlaySound";

    public string sound = "";

    protected override void Begin()
    {
        AudioController.Play(sound);
        Complete();
    }
}
