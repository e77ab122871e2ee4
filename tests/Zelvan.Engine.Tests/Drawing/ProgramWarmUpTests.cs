namespace Zelvan.Engine.Tests;

public sealed class ProgramWarmUpTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose()
    {
        DrawPrograms.Progress = 1;
        app.Dispose();
    }

    [Fact]
    public void AStartFindsTheProgramsMadeOnlyWhereOneOfThisVersionOnAsManyProcessorsMadeThem()
    {
        var record = Path.Join(Application.DataFolder, "draw-programs");
        Assert.False(ProgramWarmUp.WereMadeBefore());

        ProgramWarmUp.RememberIn(Application.DataFolder);
        Assert.True(ProgramWarmUp.WereMadeBefore());

        File.WriteAllText(record, $"0.0.1 {Environment.ProcessorCount}");
        Assert.False(ProgramWarmUp.WereMadeBefore());
        File.WriteAllText(record, $"{Application.Version} {Environment.ProcessorCount + 1}");
        Assert.False(ProgramWarmUp.WereMadeBefore());
    }

    [Fact]
    public void ALinkAtTheNoteIsReplacedAndWhatItPointsAtKept()
    {
        var outside = Path.Join(Application.DataFolder, "outside.txt");
        File.WriteAllText(outside, "what the player keeps elsewhere");
        var record = Path.Join(Application.DataFolder, "draw-programs");
        File.CreateSymbolicLink(record, outside);

        ProgramWarmUp.RememberIn(Application.DataFolder);

        Assert.Equal("what the player keeps elsewhere", File.ReadAllText(outside));
        Assert.Null(new FileInfo(record).LinkTarget);
        Assert.True(ProgramWarmUp.WereMadeBefore());
    }

    // A note left where nothing was made would have every later start skip the making, and its frames stall.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASecondContextThatCannotBeOpenedOrEnteredIsEndedAndLeavesTheLoadingScreenNoWaitAndNoNote(bool opens)
    {
        var device = new RefusingDevice();
        using var warmUp = new ProgramWarmUp(() => opens ? device : null);
        DrawPrograms.Progress = 0;

        var frames = 0;
        while (!warmUp.IsDone && frames++ < 1000)
        {
            warmUp.Step();
            Thread.Sleep(1);
        }

        Assert.True(warmUp.IsDone);
        Assert.True(DrawPrograms.AreReady);
        Assert.False(ProgramWarmUp.WereMadeBefore());
        Assert.Equal(opens ? (1, 1, true) : (0, 0, false), (device.Entered, device.Left, device.IsEnded));
    }

    private sealed class RefusingDevice : ISecondDevice
    {
        public int Entered { get; private set; }

        public int Left { get; private set; }

        public bool IsEnded { get; private set; }

        public bool Enter()
        {
            Entered++;
            return false;
        }

        public void Leave() => Left++;

        public nint Find(string name) => 0;

        public void Dispose() => IsEnded = true;
    }
}
