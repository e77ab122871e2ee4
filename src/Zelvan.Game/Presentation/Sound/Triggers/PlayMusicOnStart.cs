namespace Zelvan.SDK.Presentation;

/// <summary>Plays a sound in front of the listener when it starts.</summary>
public class PlayMusicOnStart : Component
{
    public string? audioID;

    protected override void OnStart() => Sound.Play(audioID);
}
