namespace Zelvan.SDK.Economy;

/// <summary>A change of some player's inventory is to be shown now.</summary>
public delegate void PlayerItemsHandlerVisualGlobal(
    Player player, int id, double count, SceneObject? source, DisplayType type, bool isFirstTime);
