/*
 * Checks the bubbles shown over scene objects: which group is visible, how bubbles are laid out,
 * how they leave and what text they show. A root has one node, the node holds named groups, and a
 * group holds the bubbles. The constructor adds the Bubbles service and a root named House for
 * each test. Layout and removal take time, so tests step or wait before they look.
 */
namespace Zelvan.Game.Tests;

public sealed class BubblesTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly Transform root;

    public BubblesTests()
    {
        app.Add<Bubbles>();
        root = app.Add(new SceneObject("House")).Transform;
    }

    public void Dispose() => app.Dispose();

    [Fact]
    public void OnlyTheBestGroupIsShown()
    {
        var node = Bubbles.GetBubbleNode(root)!;
        var low = node.GroupAdd("low", 0, false);
        var high = node.GroupAdd("high", 1, false);
        Assert.Same(high, node.GroupGetActive());
        // Adding a name that exists returns the present group and ignores the new priority, which
        // stays 1 instead of becoming 5.
        Assert.Same(high, node.GroupAdd("high", 5, false));
        Assert.Equal(1, high.Priorty);

        high.RemoveGroupForced();
        app.Step();
        Assert.Same(low, node.GroupGetActive());
        // Both new groups have priority 1 and outrank "low"; between equals, the one added last is
        // shown.
        var later = node.GroupAdd("later", 1, false);
        var latest = node.GroupAdd("latest", 1, false);
        Assert.Equal([false, false, true], new[] { low, later, latest }.Select(group => group.SceneObject.Active));
    }

    [Fact]
    public void ASecondBubbleSpreadsThePairOnTheArc()
    {
        var group = Bubbles.GetBubbleNode(root)!.GroupAdd("icons", 0, false);
        var first = group.AddExisting(Icon())!;
        app.Step();
        // A single bubble sits in the centre of the arc, with no offset.
        Assert.Equal(Vector3.Zero, first.Transform.LocalPosition);

        var second = group.AddExisting(Icon())!;
        // Gives both bubbles time to glide to their places. They end at -10 and 10 degrees on an
        // arc of radius 2: 2 × sin 10° = 0.3473 across and 2 × (cos 10° - 1) = -0.0304 down.
        app.Wait(1.1f);
        AssertNear(new Vector3(-0.3473f, -0.0304f, 0), first.Transform.LocalPosition);
        AssertNear(new Vector3(0.3473f, -0.0304f, 0), second.Transform.LocalPosition);
        Assert.Equal((-10f, 10f), (MathF.Round(first.Rotation, 2), MathF.Round(second.Rotation, 2)));
    }

    [Fact]
    public void AnimatedBubblesLeaveOneAfterAnotherAndThenTheGroupGoes()
    {
        var group = Bubbles.GetBubbleNode(root)!.GroupAdd("icons", 0, false);
        List<float> hidden = [];
        // The sequence is lazy, so each bubble is created and added just before its handler is
        // attached.
        foreach (var bubble in Enumerable.Range(0, 3).Select(_ => group.AddExisting(Animated())!))
        {
            bubble.OnHide += () => hidden.Add(Time.Now);
        }

        app.Step();
        Bubbles.Hide(group, 0);
        app.WaitUntil(() => hidden.Count == 1);
        // The group outlives its first bubble and goes only after the others have left.
        Assert.True(group.Exists());
        app.WaitUntil(() => !group.Exists());
        Assert.Equal(3, hidden.Count);
        // Bubbles start to leave 0.1 seconds apart, and as their animations are equally long,
        // their ends keep that distance.
        Assert.Equal(0.1f, hidden[1] - hidden[0], 0.02f);
        Assert.True(hidden[2] > hidden[1]);
    }

    [Fact]
    public void ABubbleAddedWhileTheGroupLeavesKeepsIt()
    {
        var group = Bubbles.GetBubbleNode(root)!.GroupAdd("icons", 0, false);
        group.AddExisting(Animated());
        app.Step();
        group.RemoveGroup(0, 0.1f);
        // Joining a group that is on its way out cancels the removal. The animated bubble still
        // leaves, so the count ends at 1.
        var kept = group.AddExisting(Icon());
        app.Wait(1);
        Assert.True(group.Exists() && kept.Exists());
        Assert.Equal((false, 1), (group.IsRemoved, group.Count));
    }

    /// <summary>
    /// Both values fall on a half: 12.5 goes down to the even 12 and 37.5 goes up to the even 38.
    /// </summary>
    [Theory]
    [InlineData(0.125f, "+12%")]
    [InlineData(0.375f, "+38%")]
    public void ABonusIsShownInWholePercentsHalvesToEven(float bonus, string shown)
    {
        var text = app.Add(new SceneObject("Bonus")).Add(new BubbleText { textMesh = new Text() });
        text.Set(bonus);
        Assert.Equal(shown, text.textMesh!.Value);
    }

    [Fact]
    public void AnIconIsADropAndANodeUnderAFlatRootKeepsItsOffset()
    {
        Assert.Equal(BubbleType.Drop, BubbleType.Icon);
        // A root of zero scale cannot have its scale divided out of the offset, yet the node must
        // still get the plain offset and a scale of one.
        root.LocalScale = Vector3.Zero;
        var node = Bubbles.GetBubbleNode(root, new Vector3(0, 2, 0))!;
        Assert.Equal((new Vector3(0, 2, 0), Vector3.One), (node.Transform.LocalPosition, node.Transform.LocalScale));
        // Asking again without an offset returns the existing node and does not make a second one.
        Assert.Same(node, Bubbles.GetBubbleNode(root));
    }

    /// <summary>
    /// Allows a small distance, as the expected positions are rounded to four decimals.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.002f, $"{actual} is not near {expected}");

    private BubbleIcon Icon() => app.Add(new SceneObject("Icon")).Add<BubbleIcon>();

    // Its hide animation lasts half a second.
    private BubbleIcon Animated()
    {
        var icon = new SceneObject("Animated icon");
        // The trigger and the clip share the name Bubble.aHide, so firing the trigger plays the
        // clip of that name.
        var animator = icon.Add(new Animator()
            .With(new AnimationClip("Rest", 1), new AnimationClip(Bubble.aHide, 0.5f))
            .Declare(Bubble.aHide, ParameterKind.Trigger)
            .OnTrigger(Bubble.aHide, Bubble.aHide));
        icon.Add(new BubbleIcon { animations = animator });
        return app.Add(icon).Get<BubbleIcon>()!;
    }
}
