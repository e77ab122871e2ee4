/*
 * Checks how an entity's animator data passes requests on to the animators in its view. The view
 * does not exist right after the build and appears at the next step, so the test looks at the data
 * before, during and after the life of the view.
 */
using static Zelvan.Game.Tests.Workshop;

namespace Zelvan.Game.Tests;

public sealed class AnimatorComponentTests : IDisposable
{
    private readonly Workshop shop = new();

    public void Dispose() => shop.Dispose();

    [Fact]
    public void Requests_reach_the_shown_view_only_and_every_animator_when_asked()
    {
        var stall = new SceneObject("Stall");
        // Three separate animators make it visible whether a request reached one or all of them.
        Enumerable.Range(0, 3).ToList().ForEach(i =>
            stall.AddChild(new SceneObject($"part {i}")).Add(new Animator { clips = [new("idle", 2)] }));
        Kind("mill").prefab = stall;
        var mill = Build<EntityProducer>("mill");
        var anim = mill.GetData<ComponentAnimatorData>()!;
        anim.SetEnable(false);
        anim.SetBool("on", true);
        // Without a view the readings are zero or null instead of failing.
        Assert.Equal((0f, 0f, null), (anim.AnimationLength, anim.TimeTillAnimationEnd, anim.animator));

        shop.Step();
        anim.UseMultipleAnimators = true;
        anim.SetBool("on", true);

        var animators = mill.ViewGameObject!.GetAllInChildren<Animator>(includeInactive: true);
        Assert.Equal(3, animators.Count);
        Assert.All(animators, each => Assert.True(each.GetBool("on")));
        // SetEnable(false) came before the view existed and still holds for it.
        Assert.False(animators[0].Enabled);
        Assert.True(anim.HasState("idle"));

        anim.UseMultipleAnimators = false;
        anim.SetBool("on", false);
        // Now only the first animator is reached; the third keeps the true from the earlier call.
        Assert.Equal((false, true), (animators[0].GetBool("on"), animators[2].GetBool("on")));
        mill.ViewObjectDestroy();
        // With the view gone, the question is answered with false.
        Assert.False(anim.HasState("idle"));
    }
}
