namespace Zelvan.Game.Pictures;

/// <summary>Plays an ambient sound at random intervals for as long as its object is active.</summary>
public class RandomNoise : Component
{
    public string sound = "";
    public bool playOnEnable = true;
    public int minPauseSec;
    public int randomPauseSec;

    protected override void OnEnabled() => Wait(playOnEnable);

    protected override void OnDestroyed() => Delay.RemoveQueue(this);

    private void Wait(bool play)
    {
        if (!this.Exists() || !SceneObject.ActiveInHierarchy)
        {
            return;
        }

        if (play)
        {
            AudioController.Play(sound, Transform.Position);
        }

        Delay.CallInQueueLate(() => Wait(true), this, Clocks.time + minPauseSec + Rng.Range(0, randomPauseSec), []);
    }
}
