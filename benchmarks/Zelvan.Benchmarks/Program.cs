using Zelvan.Benchmarks;

Dictionary<string, Action<Session>> groups = new()
{
    ["screens"] = ScreenFigures.Measure,
    [ScreenFigures.Warm] = ScreenFigures.MeasureWarm,
    ["frames"] = FrameFigures.Measure,
    ["loads"] = LoadFigures.Measure,
    ["move"] = FrameFigures.MeasureMove,
};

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
    case [ProcessFigures.Group, ScreenFigures.Warm]:
        return ScreenFigures.RunWarm();
    case [ProcessFigures.Group, var group]:
        return Session.Run(groups[group]);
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

// Each scene, and each group that measures first openings, in a process of its own: what one leaves in the SDK's
// static lists would weigh on the other's frames, and what the device has compiled would spare the other's openings.
// The openings are measured on an empty cache of compiled programs, and again on the cache that the first run left.
var failed = IsWanted("world") ? ProcessFigures.Alone(ProcessFigures.VillageFrames) : 0;
using var cache = new ShaderCache();
if (IsWanted("screens"))
{
    failed |= ProcessFigures.Alone(ProcessFigures.Group, "screens", cache);
    Report.Count("programs compiled, screens", cache.Programs);
    failed |= ProcessFigures.Alone(ProcessFigures.Group, ScreenFigures.Warm, cache);
}

if (IsWanted("loads"))
{
    using var fresh = new ShaderCache();
    failed |= ProcessFigures.Alone(ProcessFigures.Group, "loads", fresh);
    Report.Count("programs compiled, loads", fresh.Programs);
}

if (IsWanted("frames") || args.Contains("move"))
{
    failed |= ProcessFigures.Alone(ProcessFigures.Group, IsWanted("frames") ? "frames" : "move", cache);
}

return failed;

bool IsWanted(string group) => args is [] || args.Contains(group);
