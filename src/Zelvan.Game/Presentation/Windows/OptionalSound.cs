namespace Zelvan.SDK.Presentation;

/// <summary>Plays the sounds that a scene may or may not give a window or a widget.</summary>
public static class OptionalSound
{
    public static void Play(string? id)
    {
        if (!string.IsNullOrEmpty(id))
        {
            AudioController.Play(id, 1);
        }
    }
}
