namespace Zelvan.SDK.Economy;

/// <summary>A change of one inventory is to be shown now.</summary>
public delegate void PlayerItemsHandlerVisual(
    int id, double count, SceneObject? source, DisplayType type, bool isFirstTime);
