namespace Zelvan.SDK.Economy;

/// <summary>A chance to alter how a change is shown.</summary>
public delegate void PlayerItemsHandlerOverrideVisual(
    ref int id, ref double count, ref SceneObject? source, ref DisplayType type);
