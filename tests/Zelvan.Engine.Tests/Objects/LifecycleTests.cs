/*
 * Checks the order of component hooks, deferred destruction, scene loading and the cost of an idle
 * frame. Probed builds objects whose probes write to one shared journal, and the tests compare
 * that journal with the expected sequence. xUnit makes a new instance for each test, so app and
 * journal start out fresh.
 */
namespace Zelvan.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly List<string> journal = [];

    public void Dispose() => app.Dispose();

    [Fact]
    public void ASceneCreatesAllItsObjectsInOrderBeforeAnyStarts()
    {
        SceneTree.Register("One", () => [Probed("a", Probed("b")), Probed("c")]);
        SceneTree.Load("One");
        app.Step();

        // A parent is created and enabled before its child, and start hooks wait until the whole
        // scene has been created.
        Assert.Equal(
            ["a created", "a enabled", "b created", "b enabled", "c created", "c enabled",
             "a start", "b start", "c start"],
            journal);
    }

    [Fact]
    public void AnInactiveObjectWakesWhenActivatedAndIsCreatedOnlyOnce()
    {
        SceneObject sleeper = Probed("a");
        sleeper.Active = false;
        app.Add(sleeper);
        app.Step();
        Assert.Empty(journal);

        sleeper.Active = true;
        sleeper.Active = false;
        sleeper.Active = true;
        Application.Stop();
        // No frame runs after the activation, so there is no start entry. The second activation
        // adds only an enabled entry.
        Assert.Equal(["a created", "a enabled", "a disabled", "a enabled", "a quit"], journal);
    }

    [Fact]
    public void DeferredDestructionTakesTheWholeTreeAtTheEndOfTheFrame()
    {
        SceneObject child = Probed("b");
        SceneObject root = app.Add(Probed("a", child));
        // Typed as object, so that Exists is checked without the static type of a component to
        // help it.
        object seenAsAnything = child.Require<Probe>();
        root.Destroy();
        Assert.True(seenAsAnything.Exists());

        app.Step();
        Assert.False(seenAsAnything.Exists());
        // The whole tree is disabled before the first destroyed hook runs, parents ahead of
        // children in both rounds.
        Assert.Equal(["a disabled", "b disabled", "a destroyed", "b destroyed"], journal[^4..]);
        Assert.Empty(SceneTree.Roots);
    }

    [Fact]
    public void ALoadReplacesEverythingButWhatIsKept()
    {
        SceneObject kept = app.Add(Probed("kept")), dropped = app.Add(Probed("dropped"));
        SceneTree.Keep(kept);
        SceneTree.Register("Next", () => [Probed("a", Probed("b"))]);
        SceneLoad load = SceneTree.LoadAsync("Next");
        app.WaitUntil(() => load.IsDone);

        Assert.Equal((true, false), (kept.Exists(), dropped.Exists()));
        // The nested object carries the scene's name as well, not just the root that the scene
        // lists.
        Assert.Equal("Next", SceneTree.Find("a/b")?.Scene);
    }

    [Fact]
    public void AFailingHookIsLoggedAndTheFrameGoesOn()
    {
        app.ExpectError("broken");
        int updates = 0;
        // Added ahead of the counting probe, so an exception that ended the frame would keep the
        // count from reaching 2.
        app.Add(new Probe(journal) { onUpdate = () => throw new InvalidOperationException("broken") });
        app.Add(new Probe(journal) { onUpdate = () => updates++ });
        app.Step(2);

        Assert.Equal(2, updates);
    }

    [Fact]
    public void AnIdleFrameAllocatesNothing()
    {
        app.Add(Probed("a")).Require<Probe>().StartRoutine(Forever());
        // The first frames may allocate while code is compiled and buffers grow, so they run
        // before the measurement.
        app.Step(3);
        long before = GC.GetAllocatedBytesForCurrentThread();
        // Called directly, so that whatever the test app's own Step does stays out of the
        // measurement.
        Application.Frame(0.05f);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        static IEnumerator Forever()
        {
            while (true)
            {
                yield return null;
            }
        }
    }

    private SceneObject Probed(string name, SceneObject? child = null)
    {
        var made = new SceneObject(name);
        made.Add(new Probe(journal));
        child?.Transform.SetParent(made.Transform);
        return made;
    }
}
