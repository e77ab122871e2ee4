/*
 * Checks that views follow their producers: a plot's growth stages, a building's animators and the
 * crop loaded into a template plot. Prefabs are assigned to a kind before Build, so the entity's
 * view is made from them. Tests then change the queue or state and read the animator's parameters.
 * Template crops load over later steps, so a newer selection may overtake an older one.
 */
using static Zelvan.Game.Tests.Workshop;

namespace Zelvan.Game.Tests;

public sealed class ProducerViewTests : IDisposable
{
    private readonly Workshop shop = new();

    public void Dispose() => shop.Dispose();

    /// <summary>
    /// Builds a plot whose animator has one clip for each of the five view states, named after the
    /// state.
    /// </summary>
    private static SceneObject Plot(out Animator animator)
    {
        var plot = new SceneObject("Plot");
        AnimationId[] states =
            [EntityFarmView.empty, EntityFarmView.grow, EntityFarmView.ready, EntityFarmView.get, EntityFarmView.dead];
        animator = plot.Add(new Animator { clips = [.. states.Select(state => new AnimationClip(state.ToString(), 1))] });
        plot.Add(new EntityFarmView { Anim = animator });
        return plot;
    }

    private static SceneObject Crop(string name)
    {
        var crop = new SceneObject(name);
        crop.Add<Animator>();
        return crop;
    }

    /// <summary>
    /// Reads the animator of the view the entity shows now, so it stays valid after the view is
    /// destroyed and made again.
    /// </summary>
    private static Animator Look(EntityBase plot) => plot.ViewGameObject!.Get<EntityFarmView>()!.Anim!;

    [Fact]
    public void A_plot_grows_in_stages_over_its_job_and_shows_dead_when_broken()
    {
        Kind("field").prefab = Plot(out _);
        var field = Build<EntityFarm>("field");
        shop.Step();
        Assert.True(Look(field).GetBool(EntityFarmView.empty));

        var (queue, view) = (Queue(field), field.ViewGameObject!.Get<EntityFarmView>()!);
        // Counts down from 10 s left to 1 s. The sequence is lazy: the refreshes run while the
        // assertion below enumerates it, before the real job is added.
        var stages = Enumerable.Range(1, 10).Reverse().Select(left =>
        {
            view.Refresh(queue, new EntityJob(Wheat, 3, Clocks.time + left, 10));
            return Look(field).GetFloat(EntityFarmView.growStage);
        });

        // Two stages over 10 s: the first while more than 6 s are left, the second from 6 s, the last from 1 s.
        Assert.Equal([0f, 0f, 0f, 0f, 1f, 1f, 1f, 1f, 1f, 2f], stages);

        queue.AddJob(10, Wheat, 3);
        // AddJob updates the view by itself, without the explicit Refresh used above.
        Assert.True(Look(field).GetBool(EntityFarmView.grow));
        shop.Pass(10);
        Assert.Equal((true, false, 3f), (Look(field).GetBool(EntityFarmView.ready),
            Look(field).GetBool(EntityFarmView.grow), Look(field).GetFloat(EntityFarmView.dropStage)));

        Assert.True(field.TryCollect());
        shop.Step(2);
        Assert.True(Look(field).GetBool(EntityFarmView.empty));

        field.StateChange(EntityState.BROKEN);
        // Making the view anew shows that the dead look is taken from the entity's state and not
        // carried over from the old view.
        field.ViewObjectDestroy();
        field.ViewObjectCreate();
        Assert.True(Look(field).GetBool(EntityFarmView.dead));
    }

    [Fact]
    public void A_building_is_on_while_it_works_up_to_its_first_animation_without_a_controller()
    {
        var building = new SceneObject("Building");
        // The middle part gets no clips and so stands for an animator without a controller.
        var parts = Enumerable.Range(0, 3).Select(i => building.AddChild(new SceneObject($"part {i}"))
            .Add(new Animator { clips = i == 1 ? [] : [new("idle", 1)] })).ToList();
        building.Add(new ProducerViewController { animators = [.. parts] });
        Kind("mill").prefab = building;
        var mill = Build<EntityProducer>("mill");
        shop.Step();
        shop.Give(Wheat, 2);

        Assert.True(mill.StartJob(Item.Get(Flour)));
        // A function, so that each call reads the animators afresh; inactive ones are included to
        // keep three entries.
        var on = () => mill.ViewGameObject!.GetAllInChildren<Animator>(includeInactive: true)
            .Select(each => each.GetBool(ProducerViewController.On));
        // Switching on stops at the second part, which has no clips, so the third stays off
        // although it has one.
        Assert.Equal([true, false, false], on());

        // A drop that waits with no job running: off again.
        shop.Pass(31);
        Assert.True(mill.IsReady());
        Assert.Equal([false, false, false], on());
    }

    [Fact]
    public void Only_the_latest_crop_of_a_template_plot_is_made()
    {
        Templates.Register("crop-wheat", () => Crop("Wheat crop"));
        Templates.Register("crop-flour", () => Crop("Flour crop"));
        var view = shop.Add(new EntityFarmViewPrefab
        {
            PrefabLinks = [new() { AssetRef = "crop-wheat", ItemList = [Wheat] }, new() { AssetRef = "crop-flour", ItemList = [Flour] }],
        });
        var selected = new List<string>();

        // Both selections are made before a step runs, so the wheat is still loading when the
        // flour replaces it.
        view.SelectAnimator(new EntityDrop(Item.Get(Wheat), 1), () => selected.Add("wheat"));
        view.SelectAnimator(new EntityDrop(Item.Get(Flour), 1), () => selected.Add("flour"));
        shop.Step(3);

        // The overtaken wheat neither runs its callback nor leaves a crop behind.
        Assert.Equal(["flour"], selected);
        Assert.Equal(["Flour crop"], view.Transform.Children.Select(child => child.SceneObject.Name));
        Assert.Same(view.Transform.Children[0].SceneObject.Get<Animator>(), view.Anim);

        // The same crop again goes on at once; with no crop, the template goes and so does what needs none.
        view.SelectAnimator(new EntityDrop(Item.Get(Flour), 2), () => selected.Add("flour again"));
        // Removes the flour crop, but its callback does not run; the next call finds no crop and
        // runs its own.
        view.SelectAnimator(null, () => selected.Add("none"));
        view.SelectAnimator(null, () => selected.Add("none again"));
        shop.Step(2);
        Assert.Equal(["flour", "flour again", "none again"], selected);
        Assert.Empty(view.Transform.Children);
    }
}
