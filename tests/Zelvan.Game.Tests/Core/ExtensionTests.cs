/*
 * Covers the shared helpers for delegates, lists, unlock conditions and dialogs, mostly at their
 * edges: null and empty input, positions out of range, duplicates and failing subscribers. Tests
 * that need a running game make a TestApp; the others work on plain values.
 */
namespace Zelvan.Game.Tests;

public class ExtensionTests
{
    [Fact]
    public void AnIsolatedRaiseCallsEveryoneAndCollectsTheFailures()
    {
        List<int> seen = [];
        Action<int> callback = _ => throw new InvalidOperationException("first");
        callback += seen.Add;
        callback += _ => throw new InvalidOperationException("second");

        // TryExecute goes on after a failure and returns the texts of the exceptions, or null when
        // there is no subscriber. Execute stops at the first one, so 2 never reaches the list.
        Assert.Matches("(?s)^System.InvalidOperationException: first.*\nSystem.*second", callback.TryExecute(1));
        Assert.Throws<InvalidOperationException>(() => callback.Execute(2));
        Assert.Equal([1], seen);
        Assert.Null(default(Action).TryExecute());
    }

    [Theory]
    [InlineData(ExGenericDelegates.FuncMode.Any, new[] { false, true, false }, true)]
    [InlineData(ExGenericDelegates.FuncMode.Any, new[] { false, false }, false)]
    [InlineData(ExGenericDelegates.FuncMode.All, new[] { true, false, true }, false)]
    [InlineData(ExGenericDelegates.FuncMode.All, new[] { true, true }, true)]
    [InlineData(ExGenericDelegates.FuncMode.All, new bool[0], false)]
    public void AQueryAsksEverySubscriber(ExGenericDelegates.FuncMode mode, bool[] answers, bool expected)
    {
        var asked = 0;
        // Each subscriber takes the next answer, so the count shows that none is skipped once the
        // result is settled. No answers leave a null delegate, which gives false even for All.
        var query = answers.Aggregate(default(Func<bool>), (all, _) => all + (() => answers[asked++]));
        Assert.Equal((expected, answers.Length), (query.Execute(mode), asked));
    }

    [Fact]
    public void SearchesRunFromTheEndAndChangesFromTheFront()
    {
        string[] letters = ["a", "x", "b", "x"];
        // Of the two x, IndexOf and Remove take the last. Remove returns another array, so letters
        // keeps its four items for the next line, where the neighbours belong to the first x.
        Assert.Equal(3, ExList.IndexOf(letters, "x"));
        Assert.Equal(["a", "x", "b"], ExList.Remove(letters, "x"));
        Assert.Equal(("b", "a"), (letters.GetNext("x"), letters.GetPrev("x")));

        // Exchange and Replace take the first x: the array becomes x, a, b, x and then y, a, b, x.
        letters.Exchange("a", "x");
        ExList.Replace(letters, "x", "y");
        Assert.Equal(["y", "a", "b", "x"], letters);
        // The neighbours wrap round the ends, and an absent item is followed by the first one.
        Assert.Equal(("y", "x", "y"), (letters.GetNext("x"), letters.GetPrev("y"), letters.GetNext("absent")));
    }

    [Fact]
    public void ReadsOutsideAListGiveTheDefault()
    {
        List<int>? missing = null;
        int[] numbers = [4, 2, 6];
        Assert.Equal([9, 9, 9], [missing.Get(0, 9), missing.GetClamped(0, 9), missing.GetRandom(9)]);
        Assert.Equal([4, 6, 9], [numbers.GetClamped(-5), numbers.GetClamped(99), numbers.Get(3, 9)]);
        // The comparison says which item comes first, so a < b picks the smallest.
        Assert.Equal(2, ExList.First(numbers, (a, b) => a < b));
        Assert.Same(numbers, ExList.RemoveAt(numbers, -1));
        // A plain dictionary lookup throws on a null key; this one returns the fallback.
        Assert.Equal(5, new Dictionary<string, int>().GetOrDefault(null, 5));
    }

    [Fact]
    public void PointsMatchWithinATenth()
    {
        Vector3[] points = [Vector3.Zero, new(0.05f, 0, 0), Vector3.One];
        // The search starts at the end, so the point 0.05 away is found before the exact one.
        Assert.Equal(1, ExList.IndexOf(points, Vector3.Zero));
        Assert.False(points.ContainsVector3(new(0.2f, 0, 0)));
    }

    [Fact]
    public void ShuffleIsOursAndWorksInPlace()
    {
        using var app = new TestApp();
        var sorted = Enumerable.Range(0, 20).ToArray();
        var (list, array) = (sorted.ToList(), sorted.ToArray());
        // Getting the same object back rules out a Shuffle that returns a new sequence.
        Assert.Same(list, list.Shuffle());
        Assert.Same(array, array.Shuffle());
        Assert.NotEqual(sorted, list);
        Assert.Equal(sorted, list.Order());
    }

    [Fact]
    public void ALockOpensOnceAndAnnouncesEveryTry()
    {
        var (door, announced) = (new Door(), 0);
        door.OnUnlocked += () => announced++;
        door.TryUnlock();
        Assert.False(door.IsUnlocked());

        door.HasKey = true;
        door.TryUnlock();
        door.HasKey = false;
        door.TryUnlock();
        // Three tries give two announcements, and losing the key does not close the door again.
        Assert.Equal((true, 2), (door.IsUnlocked(), announced));
    }

    [Fact]
    public void DialogTextsAreNotMistakenForEachOther()
    {
        using var app = new TestApp();
        List<string> requests = [];
        Messages.OnDialogRequested += (title, _, message, _, queued, buttons) =>
            requests.Add($"{title}|{message}|{queued}|{string.Join(',', buttons)}");
        Messages.ShowDialog("title", null, "message", "yes", "no");
        // With a list of icons as the content, yes must arrive as a button and not as the message.
        Messages.ShowDialogQueued("title", null, Array.Empty<ILabeledIcon>(), "yes");
        Assert.Equal(["title|message|False|yes,no", "title||True|yes"], requests);
    }

    private sealed class Door : UnlockCondition
    {
        public bool HasKey;

        public override void Unsubscribe()
        {
        }

        protected override bool CheckUnlocked(bool _showLockMessage) => HasKey;
    }
}
