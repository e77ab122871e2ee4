using Zelvan.Benchmarks;

switch (args)
{
    case [ProcessFigures.EmptyWindow]:
        return ProcessFigures.ShowEmptyWindow();
    case [ProcessFigures.LargePicture]:
        return Session.Run(ProcessFigures.PlayLargePicture);
    case [ProcessFigures.GrowingVillage, var folder]:
        return ProcessFigures.GrowVillageIn(folder);
    case [ProcessFigures.GrownVillage, var folder]:
        return ProcessFigures.RoamVillageIn(folder);
    case [ProcessFigures.VillageFrames]:
        return Session.Run(WorldFigures.Measure, Zelvan.Scenes.WorldScene.Name);
}

// With names, only those groups of figures.
Pictures.Write();
if (IsWanted("process") || IsWanted("world"))
{
    ProcessFigures.Measure(game: IsWanted("process"), village: IsWanted("world"));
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

// Each scene in a process of its own: what one leaves in the SDK's static lists would weigh on the other's frames.
var failed = IsWanted("world") ? ProcessFigures.Alone(ProcessFigures.VillageFrames) : 0;
return failed | (wanted is [] ? 0 : Session.Run(session => wanted.ForEach(group => group.Measure(session))));

bool IsWanted(string group) => args is [] || args.Contains(group);
