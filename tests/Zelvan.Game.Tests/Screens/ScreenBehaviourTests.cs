/*
 * Checks two helpers for interface layout: a pool that hands out copies of a cell, and a tween
 * that moves an anchored position.
 */
namespace Zelvan.Game.Tests;

public class ScreenBehaviourTests
{
    [Fact]
    public void ALayoutPoolGrowsByOneAndReusesWhatItPutAway()
    {
        using var app = new TestApp();
        var root = SceneObject.UI("Row");
        var pool = root.Add(new GroupLayoutPool { elementPrefab = root.AddChild(SceneObject.UI("Cell")).Transform });
        app.AddCanvas(root);
        Transform[] first = [pool.InstantiateElement(), pool.InstantiateElement(), pool.InstantiateElement()];

        Assert.Null(pool.getElement(5, recreate: false));
        // With three elements, asking for index 5 adds a single one, at index 3, and does not fill
        // the gap.
        Assert.Equal(3, pool.getElement(5, recreate: true)!.SiblingIndex);
        pool.DestroyElement(first[1]);
        // Putting an element away twice must not store it twice, or the second request below would
        // hand it out again.
        pool.DestroyElement(first[1]);
        Assert.Same(first[1], pool.InstantiateElement());
        Assert.NotSame(first[1], pool.InstantiateElement());
        pool.Clear();
        Assert.DoesNotContain(root.Transform.Children, child => child.SceneObject.Active);
    }

    [Fact]
    public void AnAnchorTweenLeavesALockedAxisAlone()
    {
        using var app = new TestApp();
        var box = SceneObject.UI("Box");
        app.AddCanvas(box);
        box.Rect.AnchoredPosition = new(0, 7);

        TweenAnchor.Begin(box, 1, new(100, 100)).LockY = true;
        app.Wait(1.1f);
        Assert.Equal(new(100, 7), box.Rect.AnchoredPosition);

        // A duration of 0 takes effect without a frame. The earlier lock still holds on this box:
        // y stays 7 although 0 is asked for.
        TweenAnchor.Begin(box, 0, new(-5, 0));
        Assert.Equal(new(-5, 7), box.Rect.AnchoredPosition);
    }
}
