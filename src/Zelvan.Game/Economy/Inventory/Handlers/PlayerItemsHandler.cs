namespace Zelvan.SDK.Items;

/// <summary>An item count of one inventory changed.</summary>
public delegate void PlayerItemsHandler(int id, double count);
