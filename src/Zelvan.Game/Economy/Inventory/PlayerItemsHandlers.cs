namespace Zelvan.SDK.Items;

// Counts are signed: gains are positive, removals negative.

/// <summary>An item count of one inventory changed.</summary>
public delegate void PlayerItemsHandler(int id, double count);

/// <summary>An item count of some player changed.</summary>
public delegate void PlayerItemsHandlerGlobal(Player player, int id, double count);

/// <summary>A chance to alter how a change is shown.</summary>
public delegate void PlayerItemsHandlerOverrideVisual(
    ref int id, ref double count, ref SceneObject? source, ref DisplayType type);

/// <summary>A change of one inventory is to be shown now.</summary>
public delegate void PlayerItemsHandlerVisual(
    int id, double count, SceneObject? source, DisplayType type, bool isFirstTime);

/// <summary>A change of some player's inventory is to be shown now.</summary>
public delegate void PlayerItemsHandlerVisualGlobal(
    Player player, int id, double count, SceneObject? source, DisplayType type, bool isFirstTime);
