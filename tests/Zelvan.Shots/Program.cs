/*
 * Photographs the screens into a folder, in each language and in two shapes. The process started
 * by the user hands its arguments to Workers.Run and reports the outcome, while a worker visits
 * its own share of the takes. The exit code is 2 for unusable arguments, 1 when a shot failed and
 * otherwise 0.
 */
using Zelvan.Shots;

if (args is not [var folder, .. var prefixes])
{
    Console.Error.WriteLine("Usage: shots.sh DIR [NAME...]");
    return 2;
}

var wanted = Shot.All
    .Where(shot => prefixes is [] || prefixes.Any(prefix => shot.Name.StartsWith(prefix, StringComparison.Ordinal)))
    .ToList();
if (wanted is [])
{
    Console.Error.WriteLine("No such screen. There are: " + string.Join(' ', Shot.All.Select(shot => shot.Name)));
    return 2;
}

Directory.CreateDirectory(folder);
(string Name, int Width, int Height)[] shapes = [("landscape", 1280, 720), ("portrait", 720, 1280)];
// Two screens in three languages would give 2 x 3 x 2 = 12 takes.
var takes = from shot in wanted from language in Shot.Languages from shape in shapes select (shot, language, shape);
if (!Workers.IsWorker)
{
    var succeeded = Workers.Run(args, takes.Count());
    Console.WriteLine($"{wanted.Count} screens in {folder}; {(succeeded ? "no" : "some")} shots failed.");
    return succeeded ? 0 : 1;
}

var failures = 0;
foreach (var (shot, language, shape) in Workers.ShareOf(takes))
{
    var file = Path.Combine(folder, $"{shot.Name}.{shape.Name}.{language.ToString().ToLowerInvariant()}.png");
    try
    {
        shot.Visit(language, shape.Width, shape.Height, game => game.Screenshot(file));
    }
    catch (Exception error)
    {
        // A failed shot is counted and reported, and the remaining ones are still taken.
        failures++;
        Console.Error.WriteLine($"{file}: {error}");
    }
}

return failures == 0 ? 0 : 1;
