/*
 * Defines the "all" command, which hands the picture, art and sound steps to a bakery and turns
 * the outcome into console lines and an exit code.
 */
using System.CommandLine;

namespace Zelvan.Baker;

/// <summary>Bakes a whole content folder; the build runs this.</summary>
internal sealed class AllCommand : Command
{
    /// <summary>
    /// The bakery's threads share these instances, so a step must not keep state between calls.
    /// </summary>
    private static readonly IBakeStep[] Steps =
    [
        new PictureStep(),
        new ArtStep(),
        new SoundStep(),
    ];

    private readonly Argument<string> sources = new("SOURCES");
    private readonly Argument<string> output = new("OUTPUT");

    public AllCommand() : base("all", "Bake every source of a content folder that changed since the last time.")
    {
        Add(sources);
        Add(output);
        SetAction(Run);
    }

    private int Run(ParseResult line)
    {
        var complaints = new Complaints(line.InvocationConfiguration.Error);
        var progress = TextWriter.Synchronized(line.InvocationConfiguration.Output);
        int baked = new Bakery(line.GetRequiredValue(sources), line.GetRequiredValue(output), Steps)
            .Run(complaints, progress);
        line.InvocationConfiguration.Output.WriteLine($"Sources baked: {baked}");
        // One failed source makes this 1, yet the others are still baked and counted above.
        return complaints.ExitCode;
    }
}
