/*
 * Checks how transforms compose, convert angles and aim, and how UI rectangles follow their
 * anchors. The objects stand alone without an app, so results must be right as soon as they are
 * read.
 */
namespace Zelvan.Engine.Tests;

public sealed class TransformTests
{
    [Fact]
    public void PlacementComposesThroughRotationAndNegativeScale()
    {
        var parent = new SceneObject("parent");
        Transform child = parent.AddChild(new SceneObject("child")).Transform;
        child.LocalPosition = new Vector3(1, 0, 0);
        Assert.Equal(Vector3.UnitX, child.Position);

        parent.Transform.LocalScale = new Vector3(-2, 2, 2);
        parent.Transform.LocalEuler = new Vector3(0, 0, 90);
        // Scale turns (1, 0, 0) into (-2, 0, 0), and the 90 degree turn about z then gives (0, -2,
        // 0).
        AssertNear(new Vector3(0, -2, 0), child.Position);

        child.SetParent(null, keepWorld: true);
        AssertNear(new Vector3(0, -2, 0), child.LocalPosition);
    }

    [Theory]
    [InlineData(30, 0, 0)]
    [InlineData(20, 200, 310)]
    [InlineData(300, 45, 10)]
    public void AnglesReadBackAsTheyWereSet(float x, float y, float z) =>
        AssertNear(new Vector3(x, y, z), Rotations.ToEuler(Rotations.FromEuler(new Vector3(x, y, z))));

    [Fact]
    public void LookingAtAPointTurnsForwardTowardsIt()
    {
        Transform eye = new SceneObject("eye").Transform;
        eye.LookAt(new Vector3(3, 0, 0));

        AssertNear(Vector3.UnitX, eye.Forward);
        // With y up and forward along x, right points to -z; an unturned transform has forward
        // along +z.
        AssertNear(-Vector3.UnitZ, eye.Right);
    }

    [Fact]
    public void AnAnchoredRectangleFollowsItsParent()
    {
        UIRect parent = SceneObject.UI("parent").Rect;
        UIRect bar = parent.SceneObject.AddChild(SceneObject.UI("bar")).Rect;
        (bar.AnchorMin, bar.AnchorMax, bar.Pivot) = (new Vector2(0, 1), Vector2.One, new Vector2(0.5f, 1));
        bar.SetOffsets(new Vector2(10, -40), new Vector2(-10, 0));
        parent.Size = new Vector2(400, 200);

        // The parent's width of 400 less 10 on both sides gives 380. The size is set after the
        // offsets, so the bar must follow later changes.
        Assert.Equal(new Vector2(380, 40), bar.Size);
        // The parent is centred on the origin, so its left edge is -200 and its top 100: -200 + 10
        // = -190 and 100 - 40 = 60.
        Assert.Equal(new Vector3(-190, 60, 0), bar.ToWorld(bar.Area.Min.ToVector3()));

        bar.Position = Vector3.Zero;
        // The anchor's reference point is the middle of the parent's top edge, 100 above the
        // origin.
        Assert.Equal(new Vector2(0, -100), bar.AnchoredPosition);
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"{actual} is not {expected}");
}
