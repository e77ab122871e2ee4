namespace Zelvan.SDK.Production;

public partial class EntityProducer
{
    /// <summary>Starts the first recipe.</summary>
    public bool StartJob() => jobs?.RecipeList.FirstOrDefault() is { } first && StartJob(first);

    /// <summary>
    /// Starts a recipe from the player's stock, or offers to pay for what is missing. A full queue takes nothing.
    /// </summary>
    public virtual bool StartJob(ItemCraftData? recipe)
    {
        if (jobs is null)
        {
            return false;
        }

        if (recipe is null)
        {
            Log.Error("Recipe is null for " + EntityData.ToString());
            return false;
        }

        // Tested first, or the ingredients would be taken for a job that the queue refuses.
        if (jobs.IsFull)
        {
            Log.Message($"Jobs queue for {jobs.Owner.Name} is full!");
            return false;
        }

        var time = GetRecipeTime(recipe);
        if (RemoveComponents(recipe))
        {
            map?.Pump();
            AddJob(recipe, time);
            OnStartJob.Execute();
            return true;
        }

        var tag = new PaymentTag(EntityData.Settings.PaymentTag);
        Payment.Pay(recipe.Components, () => AddJob(recipe, time), null, Origin, true, DisplayType.Normal, tag);
        return false;
    }

    public bool StartJob(ItemData? item)
    {
        if (item is null)
        {
            Log.Error("Item does not exists");
            return false;
        }

        return jobs is not null && StartJob(item.GetRecipe(jobs));
    }

    public virtual bool CanStart(ItemCraftData? recipe) =>
        recipe is not null && Player.Items().CanRemoveItems(recipe.Components);

    public virtual int GetRecipeTime(ItemCraftData recipe) => recipe.Time;

    public virtual bool RemoveComponents(ItemCraftData recipe) =>
        Player.Items().RemoveItems(recipe.Components, Origin, DisplayType.Normal);

    public void AddOnStartJob(Action handler) => OnStartJob += handler;

    public void RemoveOnStartJob(Action handler) => OnStartJob -= handler;

    private void AddJob(ItemCraftData recipe, int time) => jobs?.AddJob(time, recipe.Item.id, recipe.Item.Count);
}
