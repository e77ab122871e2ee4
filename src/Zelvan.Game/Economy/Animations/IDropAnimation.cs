namespace Zelvan.SDK.Economy;

/// <summary>An object that a rule of the <see cref="DropAnimator"/> spawns to show an item change.</summary>
public interface IDropAnimation
{
    SceneObject SceneObject { get; }

    /// <summary>The rule that spawned it.</summary>
    DropAnimator.Settings? Settings { get; set; }

    void Play(
        ItemData? item,
        double count,
        DisplayType displayType,
        Transform? from,
        Transform? to,
        ResourceIndicator? indicator);
}
