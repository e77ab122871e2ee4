namespace Zelvan.SDK.Economy;

/// <summary>The base of item animations that hand themselves back when they are over.</summary>
public abstract class DropAnimation : Component, IDropAnimation
{
    [NotCopied]
    public DropAnimator.Settings? Settings { get; set; }

    public abstract void Play(
        ItemData? item,
        double count,
        DisplayType displayType,
        Transform? from,
        Transform? to,
        ResourceIndicator? indicator);

    public void Despawn() => DropAnimator.DespawnParticleEffect(this);
}
