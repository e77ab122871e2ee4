namespace Zelvan.SDK.Presentation;

/// <summary>Starts animations at random times and speeds, so that copies do not move in step.</summary>
public class AnimationsRandomize : Component
{
    public Vector2 SpeedRange = Vector2.One;
    public Animator[] Animators = [];
    public ClipPlayer[] Legacy = [];

    protected override void OnEnabled()
    {
        foreach (var animator in Animators)
        {
            animator.Play(animator.Current.Hash, Rng.Value);
            animator.Speed = Rng.Range(SpeedRange.X, SpeedRange.Y);
        }

        foreach (var player in Legacy)
        {
            if (player.DefaultClip is { } clip)
            {
                player.Play(clip.Id, Rng.Value, fade: 0.1f);

                // The range is in clip lengths a second here.
                player.Speed = Rng.Range(SpeedRange.X, SpeedRange.Y) * clip.Length;
            }
        }
    }
}
