namespace Zelvan.Game.Production;

/// <summary>One recipe of a producer's window: the product, its ingredients, its time and the button that starts it.</summary>
public class UIRecipeCard : GUIItem
{
    public ItemPrefab product = null!;
    public GUIList ingredients = null!;
    public Text time = null!;
    public Button start = null!;

    /// <summary>Shown in place of the button while the player's level is too low, or the queue has no room.</summary>
    public Text locked = null!;

    [LocaleTag] public const string AfterKey = "village_recipe_after";

    private UIProducer owner = null!;
    private ItemCraftData recipe = null!;

    /// <param name="full">The queue has no room, so that the recipe waits until a job is done.</param>
    public void Init(ItemCraftData recipe, UIProducer owner, bool full = false)
    {
        Init();
        (this.recipe, this.owner) = (recipe, owner);
        var open = Player.Current.level >= recipe.Level;
        product.Init(recipe.Item.Data, recipe.Item.Count, false, open);
        ingredients.Clear();
        for (var index = 0; index < recipe.Components.Count; index++)
        {
            var ingredient = ingredients.GetItem<Zelvan.SDK.Defaults.DragItemPrefab>(index);
            ingredient.Init(recipe, null, true, index, open);
            ingredient.Get<UIRecipeNeed>()?.Show(open ? recipe.Components[index].Count : null);
        }

        time.Value = Language.SecToTime(recipe.Time);
        start.SceneObject.Active = open && !full;
        locked.SceneObject.Active = !open || full;
        locked.Value = open ? Language.Get(AfterKey) : Language.Get("village_needs_level", $"{recipe.Level}");
        start.Clicked -= StartRecipe;
        start.Clicked += StartRecipe;
    }

    public override void Deinit()
    {
        base.Deinit();
        start.Clicked -= StartRecipe;
    }

    private void StartRecipe() => owner.Start(recipe);
}
