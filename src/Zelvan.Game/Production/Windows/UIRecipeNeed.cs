namespace Zelvan.Game.Production;

/// <summary>Beside an ingredient's owned count, how many of it the recipe takes: together they read "2/3".</summary>
public class UIRecipeNeed : Component
{
    public Text count = null!;

    /// <summary>Shows the count that the recipe takes; none hides it, as for a recipe that is not open yet.</summary>
    public void Show(double? needed)
    {
        count.SceneObject.Active = needed is not null;
        count.Value = needed is { } some ? $"/{AmountText.Plain(some)}" : "";
    }
}
