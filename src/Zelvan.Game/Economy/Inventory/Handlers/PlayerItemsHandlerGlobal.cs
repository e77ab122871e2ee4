namespace Zelvan.SDK.Economy;

/// <summary>An item count of some player changed.</summary>
public delegate void PlayerItemsHandlerGlobal(Player player, int id, double count);
