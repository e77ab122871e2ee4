/*
 * Checks how a recipe view shows an ingredient: held amount, colour, mode and level lock. Show
 * assembles the view from bare parts on a canvas, Init fills it from a recipe, and ActionOnDrag
 * refreshes it when the stock has changed.
 */
using Zelvan.SDK.Defaults;
using static Zelvan.Game.Tests.Workshop;

namespace Zelvan.Game.Tests;

public sealed class RecipeViewTests : IDisposable
{
    private readonly Workshop shop = new();

    public void Dispose() => shop.Dispose();

    private static ItemCraftData Recipe(string kind, int index) => Kind(kind).GetData<ComponentJobQueueData>()!.RecipeList[index];

    [Fact]
    public void An_ingredient_shows_what_is_held_against_the_recipe_and_follows_drags()
    {
        var view = Show();
        shop.Give(Wheat, 1);
        // The recipe needs 2 wheat and 1 is held, so the count appears in the bad colour and the
        // mode is NotEnough.
        view.Init(Recipe("mill", 0), null, showItemCount: true, componentIndex: 0);

        Assert.Equal((Wheat, "1", GUIItem.BadColor), (view.RecipeItemShown!.id, view.Text!.Value, view.Text.Color));
        Assert.Equal(DragItemPrefab.ItemMode.NotEnough, view.Mode);

        shop.Give(Wheat, 1);
        // The second wheat reaches the view through this call, which reads the stock again.
        view.ActionOnDrag!();
        Assert.Equal(("2", DragItemPrefab.ItemMode.Enough), (view.Text.Value, view.Mode));
    }

    [Fact]
    public void A_recipe_above_the_players_level_is_locked_unless_shown_as_active()
    {
        var view = Show();
        view.Init(Recipe("mill", 1), null, showItemCount: true);

        // A locked recipe gets no drag action, so callers must expect null here.
        Assert.Equal(("5", false, null), (view.NeedLevelText!.Value, view.Active, view.ActionOnDrag));
        Assert.Equal(DragItemPrefab.ItemMode.Inactive, view.Mode);

        // The same view is filled again, so Init also has to hide the level text left by the
        // locked state.
        view.Init(Recipe("mill", 1), null, showItemCount: true, isActive: true);
        Assert.True(view.Active);
        Assert.False(view.NeedLevelText.SceneObject.Active);
    }

    [Fact]
    public void A_seed_that_is_all_spent_shows_one_free_in_the_warning_colour()
    {
        var view = Show();
        view.Init(Recipe("field", 0), null, showItemCount: true, componentIndex: 0);

        // No wheat is held, yet 1 is shown: the free seed counts as available, and the colour sets
        // it apart from real stock.
        Assert.Equal(("1", GUIItem.WarningColor), (view.Text!.Value, view.Text.Color));
    }

    private DragItemPrefab Show()
    {
        var root = SceneObject.UI("View");
        var view = root.Add(new DragItemPrefab { NeedLevelText = Part<Text>(), modes = Part<ModeSwitcher>() });
        (view.Image, view.Text) = (Part<Image>(), Part<Text>());
        // The parts are created on their own, so they have to be hung under the root before it
        // goes onto the canvas.
        root.AddChild(view.Text.SceneObject);
        root.AddChild(view.NeedLevelText!.SceneObject);
        root.AddChild(view.modes!.SceneObject);
        root.AddChild(view.Image.SceneObject).Rect.SizeDelta = new Vector2(100);
        shop.AddCanvas(root);
        return view;
    }

    /// <summary>
    /// Makes a UI object named after the component type and returns the component, from which the
    /// caller reaches the object.
    /// </summary>
    private static T Part<T>() where T : Component, new() => SceneObject.UI(typeof(T).Name).Add<T>();
}
