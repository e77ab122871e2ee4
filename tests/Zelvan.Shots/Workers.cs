using System.Diagnostics;
using System.Globalization;

namespace Zelvan.Shots;

/// <summary>Deals the work out to copies of this program, since a process runs one game at a time.</summary>
internal static class Workers
{
    private const string Variable = "ZELVAN_SHOT_WORKER";

    // A process takes as long to warm up as several shots do.
    private const int LeastJobsEach = 4;

    public static bool IsWorker => Environment.GetEnvironmentVariable(Variable) is not null;

    /// <summary>Runs the copies with these arguments, and tells whether all of them succeeded.</summary>
    public static bool Run(string[] arguments, int jobs)
    {
        var count = Math.Clamp(jobs / LeastJobsEach, 1, Environment.ProcessorCount);
        var workers = Enumerable.Range(0, count).Select(index => Process.Start(
            new ProcessStartInfo("dotnet", [typeof(Workers).Assembly.Location, .. arguments])
            {
                Environment = { [Variable] = $"{index}/{count}" },
            })!).ToList();
        workers.ForEach(worker => worker.WaitForExit());
        return workers.TrueForAll(worker => worker.ExitCode == 0);
    }

    public static IEnumerable<T> ShareOf<T>(IEnumerable<T> jobs)
    {
        var share = Array.ConvertAll(
            Environment.GetEnvironmentVariable(Variable)!.Split('/'),
            number => int.Parse(number, CultureInfo.InvariantCulture));
        return jobs.Where((_, index) => index % share[1] == share[0]);
    }
}
