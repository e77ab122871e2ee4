namespace Zelvan.Game.Tutorials;

/// <summary>
/// Plays a piece in place of the music, or brings the music back; a player who switched it off hears neither.
/// </summary>
public class TutorialStagePlayCustomMusic : TutorialAction
{
    public new const string Name = "Sound/PlayCustomMusic";

    public string audioID = "";
    public bool PlayCustom = true;

    public override string Autoname() => $"{base.Autoname()}: {PlayCustom}";

    protected override void Begin()
    {
        if (!PlayCustom)
        {
            RestoreMusic();
        }
        else if (SoundManager.music)
        {
            SoundManager.StopMusic();
            OptionalSound.Play(audioID);
        }

        Complete();
    }

    private void RestoreMusic()
    {
        if (audioID.Length > 0)
        {
            Sound.Stop(audioID);
        }

        if (SoundManager.music)
        {
            SoundManager.PlayMusic();
        }
    }
}
