/*
 * Turns the plot plan and the map into one tree of objects under "Areas". Build first makes an
 * Area for each plot, then links neighbours and gives the full list to the AreaManager. Signs and
 * fences come after, since they look their areas up by plot name.
 */
namespace Zelvan.Scenes;

/// <summary>
/// The village's plots (content/data/world/areas.yaml) with their rules, the paper that covers closed land, the
/// golden highlight of a chosen plot, price signs, fences along the edge of open land and builders at work.
/// </summary>
public static partial class VillageAreas
{
    /// <summary>The tiles of closed and chosen plots, which the build takes as a texture.</summary>
    public const string TilesArt = "village/area-tiles";

    /// <summary>
    /// Below the highlight's order, so that the gold of a chosen plot is drawn over the paper.
    /// </summary>
    private const int OverlayOrder = -990;
    private const int HighlightOrder = -985;
    /// <summary>
    /// The length aimed at, in cells; Fence fits whole stretches to the border, so 10 cells give 5
    /// stretches of 2.
    /// </summary>
    private const float FenceStep = 2.2f;

    public static SceneObject Build(Map map)
    {
        var plan = Resources.Fill(new VillagePlots(), VillageData.Of("areas"));
        var root = World("Areas");
        var rules = Resources.Fill(root.Add<AreaInfoBySize>(), VillageData.Of("area-rules"));
        Resources.Fill(root.Add<GamePricing>(), "economy/pricing");
        // The centre of cell (0, 0) on a map centred on its transform: 20 cells across put it 9.5
        // before the middle.
        var origin = map.Transform.Position + new Vector3(0.5f, 0, 0.5f)
            - new Vector3(map.size.X / 2f, 0, map.size.Y / 2f);
        // Plot names are the keys, so a duplicate throws here and an unknown neighbour throws
        // below.
        var areas = plan.plots.ToDictionary(plot => plot.name, plot => Plot(root, plot, origin, map.size.X));
        foreach (var plot in plan.plots)
        {
            foreach (var other in plot.next.Select(name => areas[name]))
            {
                // Linked both ways, so a plan may name a pair from one side or both.
                areas[plot.name].Neighbours.AddOnce(other);
                other.Neighbours.AddOnce(areas[plot.name]);
            }
        }

        List<Area> all = [.. plan.plots.Select(plot => areas[plot.name])];
        root.Add(new AreaManager
        {
            CustomController = rules,
            disableDragFromLockedAreas = true,
            allAreas = all,
            areas = [.. all],
            areasOrdered = [.. all.OrderBy(area => area.index)],
            maxID = all.Max(area => area.index),
        });
        root.Holding(Overlay(), Highlight(), Works(), Effects());
        foreach (var plot in plan.plots.Where(plot => !plot.open))
        {
            root.Holding(Sign(areas[plot.name]));
        }

        // Skipping the plots up to i yields each touching pair once, hence one fence per border.
        var pairs = plan.plots.SelectMany((plot, i) =>
            plan.plots.Skip(i + 1).Where(plot.Touches).Select(other => (plot, other)));
        foreach (var (plot, other) in pairs)
        {
            root.Holding(Fence(plot, other, map, origin, [areas[plot.name], areas[other.name]]));
        }

        return root;
    }

    private static Area Plot(SceneObject root, VillagePlots.Plot plot, Vector3 origin, int mapWidth)
    {
        // Cells are numbered row by row: on a map 40 wide, x 3 and y 2 give 83.
        var area = new SceneObject(plot.name) { Layer = WorldCameraRig.Layer }.Add(new Area
        {
            index = plot.id,
            Size = new(plot.Width, 1, plot.Depth),
            UnlockedByDefault = plot.open,
            Level = plot.level,
            nodesSerialized = [.. from y in Enumerable.Range(plot.Y, plot.Depth)
                from x in Enumerable.Range(plot.X, plot.Width)
                select x + (y * mapWidth)],
        });
        area.Transform.Position =
            origin + new Vector3(plot.X + ((plot.Width - 1) / 2f), 0, plot.Y + ((plot.Depth - 1) / 2f));
        root.AddChild(area.SceneObject);
        return area;
    }

    private static SceneObject World(string name) => new(name) { Layer = WorldCameraRig.Layer };
}
