namespace Zelvan.Baker;

/// <summary>Reports files that could not be used, one line each, in the form that build tools pick up.</summary>
internal sealed class Complaints(TextWriter output)
{
    private readonly TextWriter output = TextWriter.Synchronized(output);

    public int ExitCode { get; private set; }

    public void Attempt(string file, Action work)
    {
        try
        {
            work();
        }
        catch (Exception error)
        {
            // The parsers behind the steps throw all sorts on bad input; an artist needs the file's name, not a trace.
            output.WriteLine($"{file}: error: {error.Message.ReplaceLineEndings(" ")}");
            ExitCode = 1;
        }
    }
}
