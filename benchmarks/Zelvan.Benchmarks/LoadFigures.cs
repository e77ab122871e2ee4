namespace Zelvan.Benchmarks;

/// <summary>What it costs to open a picture, fresh or with saved progress.</summary>
internal static class LoadFigures
{
    private const int Rounds = 3;
    private const int Painted = 4000;

    public static void Measure(Session session)
    {
        List<double> medium = [], large = [], restored = [], afterRestore = [];
        for (var round = 0; round < Rounds; round++)
        {
            medium.Add(session.Enter(Pictures.Medium));
            session.WaitForCurtain();
            session.Leave();

            large.Add(session.Enter(Pictures.Large));
            var progress = MostOfThePicture();
            session.WaitForCurtain();
            session.Leave();

            SVGGameController.savedProgressSVGs.Add(progress);
            restored.Add(session.Enter(Pictures.Large));
            afterRestore.AddRange(session.WaitForCurtain());
            if (Colouring.Fragments.Count(item => item.Painted == MeshItem.PaintType.Painted) != Painted)
            {
                throw new InvalidOperationException("The progress was not restored.");
            }

            session.Leave();
        }

        Report.Detail("load, 1,000", medium);
        Report.Detail("load, 5,000", large);
        Report.Detail("restore", restored);
        Report.Detail("frames after a restore", afterRestore);
        Report.Figure("load_5000_over_1000", large.Median() / medium.Median());
        Report.Figure("restore_over_load", restored.Median() / large.Median());
    }

    private static SVGGameController.SavedSVG MostOfThePicture() => new(
        GameModeSwitcher.currentSVG!.Name,
        Colouring.Fragments.Take(Painted).GroupBy(item => item.Color, item => item.Node.Id)
            .ToDictionary(ids => ids.Key, ids => ids.ToList()));
}
