/*
 * Redraws a producer's window from its job queue: recipe cards, queue slots, timer and goods to
 * collect. Refresh calls ShowRecipes, ShowQueue and ShowDrops in turn. ShowQueue ends with
 * ShowTimer, which Tick also calls alone, so that a clock tick rebuilds no list.
 */
namespace Zelvan.Game.Production;

public partial class UIProducer
{
    private void ShowRecipes(ComponentJobQueueData queued)
    {
        recipes.Clear();
        // Filtering comes before Index, so a recipe left out for its negative time leaves no gap
        // among the cards.
        foreach (var (index, recipe) in queued.RecipeList.Where(recipe => recipe.Time >= 0).Index())
        {
            recipes.GetItem<UIRecipeCard>(index).Init(recipe, this, queued.IsFull);
        }
    }

    private void ShowQueue(ComponentJobQueueData queued)
    {
        queue.Clear();
        var jobsNow = queued.GetJobs()?.ToList() ?? [];
        // One view more than the bought slots, for the current job: 2 slots draw 3 views, and 0
        // slots still draw 1.
        var slots = queued.GetQueueSlots() + 1;
        for (var i = 0; i < slots; i++)
        {
            var view = queue.GetItem<ItemPrefab>(i);
            if (jobsNow.ElementAtOrDefault(i) is { AsItem: { } made } job)
            {
                view.Init(made, job.Count, false);
            }
            else
            {
                view.Init(entry: null, text: null, isActive: true, useFontColorSettings: true);
                view.Image.Sprite = emptySlot;
            }
        }

        var next = queued.GetQueueSlots() + 1;
        var price = queued.SlotPrice(next);
        slotOffer.Active = price > 0;
        slotPrice.Value = AmountText.Plain(price);
        working.Mode = queued.GotJob() ? 0 : 1;
        ShowTimer(queued);
    }

    private void ShowTimer(ComponentJobQueueData? queued)
    {
        if (queued?.GetCurrentJob() is not { } current)
        {
            return;
        }

        timer.Value = Language.SecToTime(current.Timer);
        // A job of length 60 with 45 left fills 15 of 60; the floor of 1 keeps the range above
        // zero for a length of 0.
        progress.Set(Math.Max(current.Length - current.Timer, 0), Math.Max(current.Length, 1), true);
        speedUpPrice.Value = AmountText.Plain(GamePricing.SpeedUpPrice(queued));
    }

    private void ShowDrops(ComponentJobQueueData queued)
    {
        drops.Clear();
        // Drops of one item are merged, so 2 and 3 of it show as a single 5.
        var waiting = queued.GetDrop()
            .Where(drop => drop.AsItem is not null)
            .GroupBy(drop => drop.AsItem!)
            .Select(group => new Item(group.Key, group.Sum(drop => drop.Count)));
        foreach (var (index, item) in waiting.Index())
        {
            drops.GetItem<ItemPrefab>(index).Init(item);
        }

        readyRow.Active = queued.GotDrop();
    }
}
