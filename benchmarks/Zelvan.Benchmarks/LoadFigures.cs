/*
 * Enters a medium and a large picture, then the large one again with 4,000 fragments saved as
 * painted, and times each entry. After the restore it also gathers the first 60 frames and counts
 * the shader programs compiled during them. Each round leaves one picture before it enters the
 * next, and a restore that does not show the saved fragments as painted ends the run with an
 * exception.
 */
namespace Zelvan.Benchmarks;

/// <summary>What it costs to open a picture, fresh or with saved progress, and the frames that follow a restore.</summary>
internal static class LoadFigures
{
    private const int Rounds = 3;
    private const int Painted = 4000;
    private const int FloorFrames = 30;

    // The first second after the first frame.
    private const int FramesAfterRestore = 60;

    public static void Measure(Session session)
    {
        List<double> medium = [], large = [], restored = [], afterRestore = [], floor = [];
        var compiled = 0;
        for (var round = 0; round < Rounds; round++)
        {
            floor.AddRange(session.FloorFrames(FloorFrames));
            medium.Add(session.Enter(Pictures.Medium));
            session.WaitForCurtain();
            session.Leave();

            large.Add(session.Enter(Pictures.Large));
            // Read while the picture is open, because the fragments come from the game's current
            // colours; it must be added to the saved progress before the next Enter.
            var progress = MostOfThePicture();
            session.WaitForCurtain();
            session.Leave();

            SVGGameController.savedProgressSVGs.Add(progress);
            restored.Add(session.Enter(Pictures.Large));
            // Counted after Enter has returned, so that the difference below holds just what the
            // following frames compile.
            var programs = ShaderCache.InThisProcess();
            var frames = session.WaitForCurtain();
            // The curtain's frames count towards the 60: after 45 of them 15 more are run, after
            // 70 none, and Take then drops the last ten.
            frames.AddRange(session.Frames(Math.Max(0, FramesAfterRestore - frames.Count)));
            compiled += ShaderCache.InThisProcess() - programs;
            afterRestore.AddRange(frames.Take(FramesAfterRestore));
            if (Colouring.Fragments.Count(item => item.Painted == MeshItem.PaintType.Painted) != Painted)
            {
                throw new InvalidOperationException("The progress was not restored.");
            }

            session.Leave();
        }

        Report.Detail("load, 1,000", medium);
        Report.Detail("load, 5,000", large);
        Report.Detail("restore", restored);
        Report.Detail("first second after a restore", afterRestore);
        Report.Detail("floor", floor);
        Report.Count("programs compiled by the frames after the restores", compiled);
        Report.Figure("load_5000_over_1000", large.Median() / medium.Median());
        Report.Figure("restore_over_load", restored.Median() / large.Median());
        // One worst frame out of all rounds, 3 × 60 samples, decides this figure, so a single
        // hitch shows.
        Report.Figure("restore_worst_over_floor", afterRestore.Max() / floor.Median());
    }

    /// <summary>
    /// Takes the first 4,000 fragments in the order of the colour groups and stores their node ids
    /// by colour, so the first groups are complete and the last one taken may be partial.
    /// </summary>
    private static SVGGameController.SavedSVG MostOfThePicture() => new(
        GameModeSwitcher.currentSVG!.Name,
        Colouring.Fragments.Take(Painted).GroupBy(item => item.Color, item => item.Node.Id)
            .ToDictionary(ids => ids.Key, ids => ids.ToList()));
}
