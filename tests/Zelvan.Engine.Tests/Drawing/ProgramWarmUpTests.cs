namespace Zelvan.Engine.Tests;

public sealed class ProgramWarmUpTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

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
}
