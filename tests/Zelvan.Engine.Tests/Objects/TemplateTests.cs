namespace Zelvan.Engine.Tests;

public sealed class TemplateTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void ACopyRemapsWhatIsInsideItAndSharesTheRest()
    {
        var template = new SceneObject("root");
        Holder inner = template.AddChild(new SceneObject("inner")).Add<Holder>();
        Holder outsider = app.Add<Holder>();
        var source = template.Add(new Holder { asset = new Settings(), steps = [new(inner), new(outsider)] });
        source.scores[inner] = 7;

        Holder copy = source.Copy();
        Holder innerCopy = copy.Find("inner")!.Require<Holder>();

        Assert.Equal([innerCopy, outsider], copy.steps.Select(step => step.Target));
        Assert.Equal(7, copy.scores[innerCopy]);
        Assert.Same(source.asset, copy.asset);
        Assert.Same(inner, source.steps[0].Target);
        Assert.Equal((true, false), (copy.IsCreated, source.IsCreated));
    }

    [Fact]
    public void AuthoredCallbacksFollowTheCopyAndRunTimeStateDoesNot()
    {
        Holder source = app.Add<Holder>();
        source.Count();
        source.Counted += () => Assert.Fail("The subscriber of the original was copied");
        source.callback = source.Count;
        source.callback += () => source.Count();

        Holder copy = source.Copy();
        copy.callback!();

        Assert.Equal((1, 2), (source.Calls, copy.Calls));
    }

    [Fact]
    public void ACopyMadeWhileAnotherIsUnderWayLeavesThatOneWhole()
    {
        var template = new SceneObject("root");
        template.AddChild(new SceneObject("maker")).Add<Maker>();
        Holder inner = template.AddChild(new SceneObject("inner")).Add<Holder>();
        var source = template.Add(new Holder { steps = [new(inner)] });

        Holder copy = source.Copy();
        Holder second = source.Copy();

        Assert.Same(copy.Find("inner")!.Require<Holder>(), copy.steps[0].Target);
        Assert.Same(second.Find("inner")!.Require<Holder>(), second.steps[0].Target);
    }

    private sealed record Step(Holder Target);

    // Makes a copy of its own as it is made, which a copy of its template does in the middle of copying.
    private sealed class Maker : Component
    {
        public SceneObject Part { get; } = new SceneObject("part").CopyDetached();
    }

    private sealed class Settings : Asset;

    private sealed class Holder : Component
    {
        public readonly Dictionary<Holder, int> scores = [];
        public List<Step> steps = [];
        public Settings? asset;
        public Action? callback;

        public event Action? Counted;

        public int Calls { get; private set; }

        public void Count()
        {
            Calls++;
            Counted?.Invoke();
        }
    }
}
