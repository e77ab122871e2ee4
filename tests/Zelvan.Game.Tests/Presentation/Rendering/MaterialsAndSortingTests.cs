/*
 * Checks how Materials exchanges a material for its counterpart in another sprite mode, and how
 * sorters turn depth into a drawing order. A swap family lists the materials that replace one
 * another, and a key lets a caller find its way back when a material belongs to several families.
 */
namespace Zelvan.Game.Tests;

public sealed class MaterialsAndSortingTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void AKeyedSwapReturnsToItsOwnFamilyAndAStrangerIsLeftAlone()
    {
        Material first = new(), second = new(), glow = new(), stranger = new();
        var key = new object();
        app.Add(new Materials
        {
            swaps = [new() { Materials = [first, glow, null] }, new() { Materials = [second, glow] }],
        });

        Assert.Same(glow, Materials.Swap(key, second, SpriteMode.Additive));
        // Both families contain glow. The key remembers that this caller came from second; without
        // a key, as in the next check, the first family that matches wins.
        Assert.Same(second, Materials.Swap(key, glow, SpriteMode.Normal));
        Assert.Same(first, Materials.Swap(glow, SpriteMode.Normal));
        // This family has no grayscale material, so the default UI material takes its place.
        Assert.Same(Material.DefaultUI, Materials.Swap(first, SpriteMode.Grayscale));

        app.ExpectError("Unable to locate swap data");
        Assert.Same(stranger, Materials.Swap(key, stranger, SpriteMode.Additive));
        Assert.Null(Materials.Get(MaterialType.Ice));
    }

    [Fact]
    public void SortersFollowDepthAndTheGroupGoesWithTheLastChild()
    {
        var root = app.Add<SpriteSorter>().SceneObject;
        root.Add<SortingGroupSorter>();
        var child = new SceneObject("Near");
        child.Transform.LocalPosition = new Vector3(0, 0, -0.25f);
        var (sprite, group) = (child.Add<SpriteRenderer>(), child.Add<SortingGroup>());
        root.AddChild(child);
        app.Step(2);
        // The order is -z * 1000, so 0.25 towards the viewer gives 250.
        Assert.Equal((250, 250), (sprite.SortingOrder, group.SortingOrder));
        Assert.NotNull(root.Get<SortingGroup>());

        child.DestroyNow();
        app.Wait(1);
        Assert.Null(root.Get<SortingGroup>());
    }
}
