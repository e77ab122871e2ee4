namespace Zelvan.SDK.Economy;

/// <summary>An item count of one inventory changed.</summary>
public delegate void PlayerItemsHandler(int id, double count);
