/*
 * Checks what copying a tree of objects carries over. References to members of the tree must lead
 * to their counterparts in the copy, while outside objects and assets are shared and run-time
 * state is left behind. The nested component types hold the kinds of fields under test. Templates
 * are built without being added to the app, so they stay uncreated while their copies come alive.
 */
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
        // One step points into the template and the other out of it, which shows both outcomes
        // within a single list.
        var source = template.Add(new Holder { asset = new Settings(), steps = [new(inner), new(outsider)] });
        source.scores[inner] = 7;

        Holder copy = source.Copy();
        Holder innerCopy = copy.Find("inner")!.Require<Holder>();

        Assert.Equal([innerCopy, outsider], copy.steps.Select(step => step.Target));
        // The key is a component too, so the copied dictionary must be filled under the new key
        // for this lookup to succeed.
        Assert.Equal(7, copy.scores[innerCopy]);
        Assert.Same(source.asset, copy.asset);
        // Step is a class, so changing its target in place would have redirected the template's
        // own step as well.
        Assert.Same(inner, source.steps[0].Target);
        Assert.Equal((true, false), (copy.IsCreated, source.IsCreated));
    }

    [Fact]
    public void AuthoredCallbacksFollowTheCopyAndRunTimeStateDoesNot()
    {
        Holder source = app.Add<Holder>();
        // Must come before the subscription below, whose handler fails the test. It also leaves
        // Calls at 1, which the copy must not inherit.
        source.Count();
        source.Counted += () => Assert.Fail("The subscriber of the original was copied");
        source.callback = source.Count;
        // The lambda reaches source through a captured variable rather than as the delegate's own
        // target, so the captured state has to be remapped too.
        source.callback += () => source.Count();

        Holder copy = source.Copy();
        copy.callback!();

        // Both parts of the callback ran on the copy, which had started from zero, hence 2; source
        // keeps its single earlier call.
        Assert.Equal((1, 2), (source.Calls, copy.Calls));
    }

    [Fact]
    public void ACopyMadeWhileAnotherIsUnderWayLeavesThatOneWhole()
    {
        var template = new SceneObject("root");
        // Added before inner, so that Maker's nested copy can happen while the outer copy still
        // has inner ahead of it.
        template.AddChild(new SceneObject("maker")).Add<Maker>();
        Holder inner = template.AddChild(new SceneObject("inner")).Add<Holder>();
        var source = template.Add(new Holder { steps = [new(inner)] });

        Holder copy = source.Copy();
        Holder second = source.Copy();

        Assert.Same(copy.Find("inner")!.Require<Holder>(), copy.steps[0].Target);
        // Two copies are made, so a target carried over from the first would show in the second.
        Assert.Same(second.Find("inner")!.Require<Holder>(), second.steps[0].Target);
    }

    [Fact]
    public void ThousandsOfCopiesOfOneTemplateTakeOverTheFieldsAsTheFirstDoes()
    {
        var template = new SceneObject("root");
        Holder inner = template.AddChild(new SceneObject("inner")).Add<Holder>();
        Holder outsider = app.Add<Holder>();
        var source = template.Add(new Rich(secret: "kept")
        {
            place = new Vector3(1, 2, 3),
            mood = Mood.Bright,
            count = 4,
            link = new Link(inner, 5),
            team = [inner, outsider],
            spare = outsider,
            Label = "label",
        });
        source.holders.Add(inner);
        source.callback = inner.Count;

        // Well past the copies after which a type is copied by code of its own.
        List<Rich> copies = [.. Enumerable.Range(0, 1000).Select(_ => source.Copy())];

        // The first and last copies stand for the two ways of copying, which must give the same
        // result.
        foreach (Rich copy in new[] { copies[0], copies[^1] })
        {
            Holder innerCopy = copy.Find("inner")!.Require<Holder>();
            Assert.Equal(
                (new Vector3(1, 2, 3), Mood.Bright, (int?)4, "kept", "label", new Link(innerCopy, 5)),
                (copy.place, copy.mood, copy.count, copy.Secret, copy.Label, copy.link));
            Assert.Equal([innerCopy, outsider], copy.team);
            Assert.Equal([innerCopy], copy.holders);
            Assert.NotSame(source.holders, copy.holders);
            // spare is marked NotCopied, so it stays null although the source's field is set.
            Assert.Null(copy.spare);
            copy.callback!();
            Assert.Equal(1, innerCopy.Calls);
        }

        // A thousand copies and two callbacks later the template's inner holder is still uncalled,
        // so no callback kept its old target.
        Assert.Equal(0, inner.Calls);
    }

    private enum Mood
    {
        Calm,
        Bright,
    }

    private sealed record Step(Holder Target);

    private readonly record struct Link(Holder? Target, int Weight);

    private sealed class Rich(string secret) : Component
    {
        public readonly List<Holder> holders = [];
        public Vector3 place;
        public Mood mood;
        public int? count;
        public Link link;
        public Holder[] team = [];
        public Action? callback;
        [NotCopied] public Holder? spare;

        /// <summary>
        /// The initializer reads the constructor's parameter, whereas Secret reads this field.
        /// Private state is copied here because of the attribute.
        /// </summary>
        [Authored] private string secret = secret;

        public Rich()
            : this("")
        {
        }

        public string Label { get; init; } = "";

        public string Secret => secret;
    }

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
            // Counted before the event is raised, so a subscriber already sees the new number.
            Calls++;
            Counted?.Invoke();
        }
    }
}
