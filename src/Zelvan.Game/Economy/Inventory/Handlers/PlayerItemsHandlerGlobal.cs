namespace Zelvan.SDK.Items;

/// <summary>An item count of some player changed.</summary>
public delegate void PlayerItemsHandlerGlobal(Player player, int id, double count);
