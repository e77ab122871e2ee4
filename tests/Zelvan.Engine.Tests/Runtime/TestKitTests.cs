/*
 * Checks the test harness itself: what a restart resets and how logged errors decide whether a
 * test fails. Several tests provoke a failure on purpose and inspect the exception it causes.
 */
namespace Zelvan.Engine.Tests;

public sealed class TestKitTests
{
    [Fact]
    public void ARestartForgetsStaticFieldsCollectionsAndSubscribers()
    {
        using var app = new TestApp();
        int layer = Layers.Named("first");
        Time.Scale = 0;
        SceneTree.Loaded += _ => Assert.Fail("A subscriber outlived the restart");

        app.Restart();
        SceneTree.Register("Empty", () => []);
        // Loading a scene is what would call the subscriber added before the restart.
        SceneTree.Load("Empty");

        // An equal layer number for a different name shows that numbering began again.
        Assert.Equal((layer, 1), (Layers.Named("second"), Time.Scale));
    }

    [Fact]
    public void AnUnexpectedErrorFailsTheTest()
    {
        using var app = new TestApp();
        Log.Error("surprise");

        Assert.Contains("surprise", Assert.Throws<InvalidOperationException>(() => app.Step()).Message);
    }

    [Fact]
    public void NoStaticStateIsOutOfTheResetsReach()
    {
        // Shows that the check does recognise a generic type's static state, which gives the empty
        // list below its meaning.
        Assert.True(StaticState.IsOutOfReach(typeof(CacheOf<>)));
        Assert.Empty(StaticState.OutOfReach);
    }

    [Fact]
    public void AnExpectedErrorThatNeverCameFailsTheTestWithoutHidingItsOwnFailure()
    {
        var failure = Assert.Throws<InvalidOperationException>(() =>
        {
            // Disposed while the failure below unwinds. The exception it throws would replace that
            // failure, so it has to carry it as the inner exception.
            using var app = new TestApp();
            app.ExpectError("later");
            Assert.Fail("sooner");
        });

        Assert.Contains("later", failure.Message);
        Assert.Contains("sooner", failure.InnerException!.Message);
    }

    private static class CacheOf<T>
    {
        public static List<T> Items { get; } = [];
    }
}
