/*
 * Fills the drag view from a crafting recipe. Init first runs the general Init, which clears the
 * state of the last use, and then sets the recipe, the item shown and the level lock. When counts
 * are wanted, UpdateCount writes the text and color that RecipeCount works out, and stays in
 * ActionOnDrag. Entry remains the recipe's product even when the icon shows an ingredient.
 */
using System.Globalization;

namespace Zelvan.SDK.Defaults;

public partial class DragItemPrefab
{
    /// <summary>
    /// Shows a recipe's product, or one of its ingredients, and how much of it the player holds; locked below its
    /// level unless <paramref name="isActive"/> is given as true.
    /// </summary>
    public void Init(
        ItemCraftData? recipe,
        EntityDatabase.CategorySettings? ownerCategory,
        bool showItemCount,
        int componentIndex = -1,
        bool? isActive = null)
    {
        if (recipe is null)
        {
            Init(entry: null, text: null, isActive: true, useFontColorSettings: true);
            return;
        }

        var locked = Player.Current.level < recipe.Level && isActive != true;
        // The "?" only gets the text panel shown, since an empty text hides it; UpdateCount then
        // replaces it.
        Init(recipe.Item.Data, DefaultTextColor, showItemCount && !locked ? "?" : null, !locked, true);
        (OwnerSettings, Recipe) = (ownerCategory, recipe);
        // An index past the end falls back to the product: with two components, 0 and 1 show an
        // ingredient, 2 and -1 the product.
        RecipeItemShown = componentIndex >= 0 && recipe.Components.Count > 0
            ? recipe.Components.ElementAtOrDefault(componentIndex) ?? recipe.Item
            : recipe.Item;
        Image.Sprite = RecipeItemShown.Icon;
        // Init has just hidden this label; if it is also the count's Text, it must come back even
        // when unlocked.
        NeedLevelText?.SceneObject.Active = locked || NeedLevelText == Text;
        NeedLevelStar?.Active = locked;
        if (locked)
        {
            NeedLevelText?.Value = recipe.Level.ToString(CultureInfo.InvariantCulture);
            Mode = ItemMode.Inactive;
        }
        else if (showItemCount)
        {
            ActionOnDrag = UpdateCount;
            UpdateCount();
        }
    }

    /// <summary>An ingredient that the view shows is what its button finds.</summary>
    protected override ItemData? SourceItem => RecipeItemShown?.Data ?? base.SourceItem;

    /// <summary>The recipe's count, or the plain count of the entry.</summary>
    private void UpdateCount()
    {
        var (text, color) = Recipe is { } recipe && RecipeItemShown is { } shown
            ? RecipeCount(recipe, shown)
            : (PlayerItems.Current.ItemCount(EntryID).ToStringShortened(), DefaultTextColor);
        if (Text is not null)
        {
            Text.Value = text;
            ExtendedChangeColor(color, Text);
        }
    }

    private (string Text, Color Color) RecipeCount(ItemCraftData recipe, Item shown)
    {
        var owned = PlayerItems.Current.ItemCount(shown.id);
        if (EntityFarm.IsSeedCraft(recipe))
        {
            // With free seeds the real count is shown in the warning color, even at 0; without
            // them, only a seed at 0 that IsAllSpent confirms gets "1". Mode is left as it was.
            var free = VIP.BoosterIsUnlocked(VIP.BoosterType.FreeSeeds);
            if ((owned > 0 && free) || (owned <= 0 && (free || EntityFarm.IsAllSpent(shown.id))))
            {
                return (free ? owned.ToStringShortened() : "1", WarningColor);
            }
        }

        if (shown.Data == Entry)
        {
            return (owned.ToStringShortened(), DefaultTextColor);
        }

        // Owning 2 of 3 gives NotEnough and BadColor, owning 3 gives Enough.
        var enough = owned >= shown.Count;
        Mode = enough ? ItemMode.Enough : ItemMode.NotEnough;
        return (owned.ToStringShortened(), enough ? DefaultTextColor : BadColor);
    }
}
