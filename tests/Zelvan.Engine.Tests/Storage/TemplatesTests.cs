/*
 * Checks that a template is built in a later frame, shared until released, and then built anew;
 * the counter in its name tells the builds apart.
 */
namespace Zelvan.Engine.Tests;

public sealed class TemplatesTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public async Task ATemplateLoadsInALaterFrameAndIsBuiltAgainOnceReleased()
    {
        var builds = 0;
        Templates.Register("crate", () => new SceneObject($"crate {++builds}"));
        var loading = Templates.LoadAsync("crate");
        // Asking alone must build nothing; the step below does it.
        Assert.Equal((false, 0), (loading.IsCompleted, builds));

        app.Step();
        var loaded = (await loading)!;
        Assert.Equal("crate 1", loaded.Name);
        Assert.Same(loaded, await Templates.LoadAsync("crate"));
        Assert.Null(await Templates.LoadAsync("nothing"));

        Templates.ReleaseUnused();
        Assert.True(loaded.IsDestroyed);
        Assert.Equal("crate 2", Templates.Get("crate")!.Name);
    }
}
