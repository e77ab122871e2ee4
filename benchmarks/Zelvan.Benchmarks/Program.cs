using Zelvan.Benchmarks;

switch (args)
{
    case [ProcessFigures.EmptyWindow]:
        return ProcessFigures.ShowEmptyWindow();
    case [ProcessFigures.LargePicture]:
        return Session.Run(ProcessFigures.PlayLargePicture);
}

// With names, only those groups of figures.
Pictures.Write();
if (IsWanted("process"))
{
    ProcessFigures.Measure();
}

if (IsWanted("map"))
{
    MapFigures.Measure();
}

if (IsWanted("paths"))
{
    PathFigures.Measure();
    AreaFigures.Measure();
}

(string Name, Action<Session> Measure)[] groups =
    [("screens", ScreenFigures.Measure), ("frames", FrameFigures.Measure), ("loads", LoadFigures.Measure)];
var wanted = groups.Where(group => IsWanted(group.Name)).ToList();
if (args.Contains("move") && !IsWanted("frames"))
{
    wanted.Add(("move", FrameFigures.MeasureMove));
}

return wanted is [] ? 0 : Session.Run(session => wanted.ForEach(group => group.Measure(session)));

bool IsWanted(string group) => args is [] || args.Contains(group);
