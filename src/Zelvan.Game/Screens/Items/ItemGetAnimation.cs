namespace Zelvan.Game.Screens;

/// <summary>An item's flight to its counter, which for a popup waits until the screen is free.</summary>
public class ItemGetAnimation : AttractedParticles
{
    private const float PopupDelay = 1;

    public override void Play(
        ItemData? item, double count, DisplayType displayType, Transform? from, Transform? to,
        ResourceIndicator? indicator)
    {
        if (displayType == DisplayType.Popup)
        {
            Delay.CallIn(() => Delay.Queue.CallInQueue(Fly, QueueConditions.All, Delay.Priority.Normal), PopupDelay);
        }
        else
        {
            Fly();
        }

        void Fly() => base.Play(item, count, displayType, from, to, indicator);
    }
}
