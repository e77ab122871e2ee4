/*
 * Runs one drawing through PictureStep and saves what comes back: the first baked file goes to the
 * output path itself, the rest into the same folder under their own file names. The work runs
 * inside Complaints.Attempt, and the exit code is read from the same Complaints afterwards.
 */
using System.CommandLine;

namespace Zelvan.Baker;

/// <summary>Bakes one drawing to a picture file; its textures, if any, go beside it.</summary>
internal sealed class PictureCommand : Command
{
    private readonly Argument<string> input = new("IN.svg");
    private readonly Argument<string> output = new("OUT.json");

    public PictureCommand() : base("picture", "Turn a flat SVG drawing into a picture to colour.")
    {
        Add(input);
        Add(output);
        SetAction(Run);
    }

    private int Run(ParseResult line)
    {
        var complaints = new Complaints(line.InvocationConfiguration.Error);
        string source = line.GetRequiredValue(input), target = line.GetRequiredValue(output);
        complaints.Attempt(source, () =>
        {
            var files = new PictureStep().Bake(Path.GetFileNameWithoutExtension(target), File.ReadAllBytes(source));
            files[0].SaveAs(target);
            foreach (var texture in files.Skip(1))
            {
                // Baked paths start with svg/, so only the file name is kept. The preview is last
                // in the list and is written here too.
                texture.SaveAs(Path.Combine(Path.GetDirectoryName(target)!, Path.GetFileName(texture.Path)));
            }
        });
        return complaints.ExitCode;
    }
}
