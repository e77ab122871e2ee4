/*
 * Sets up the village's tasks in three separate steps: data, people on the map and interface.
 * Equip registers the task and giver databases, and WorldPlayers calls it while it builds the
 * player. Build reads the giver spots and stands one clickable villager at each, with a pulsing
 * note overhead. AddTo puts the board among the windows, and its button and the find counters on
 * the HUD.
 */
namespace Zelvan.Scenes;

/// <summary>
/// The village's tasks: the generators of content/data/world/tasks.yaml, the villagers who give them and the board.
/// </summary>
public static class VillageTasks
{
    private const float FigureWidth = 0.95f, FigureHeight = 1.55f;

    /// <summary>Gives the village's player its tasks' data before the profile loads.</summary>
    public static void Equip()
    {
        DataManager.Register(Resources.Load<TaskDatabase>(VillageData.Of("tasks"))!);
        DataManager.Register(Resources.Load<TaskGivers>(VillageData.Of("givers"))!);
    }

    public static SceneObject Build()
    {
        var root = new SceneObject("Task givers");
        foreach (var spot in Resources.Fill(new GiverSpots(), VillageData.Of("giver-spots")).spots)
        {
            root.AddChild(Giver(spot));
        }

        return root;
    }

    /// <summary>The board, its button, and counters of the finds that tasks ask for, which gathered finds fly to.</summary>
    public static void AddTo(GuiRoot gui, ItemFlights flights)
    {
        gui.Windows.Holding(TaskBoardWindow.Build());
        // The shop's button holds the corner at one margin, so this one starts a margin, a
        // button's width and a small gap from the left. Changing the shop button's place or size
        // means changing this sum too.
        gui.Hud.Holding(
            Kit.IconButton("quest", out _, VillageInterface.ButtonSize, Theme.Teal).OnClick(UITaskBoard.OpenBoard)
                .Named("Tasks button")
                .At(Anchor.LowerLeft, Theme.Margin + VillageInterface.ButtonSize + Theme.SmallGap, Theme.Margin),
            Kit.Column(
                    VillageInterface.Counter("berries", flights),
                    VillageInterface.Counter("mushroom", flights),
                    VillageInterface.Counter("pebbles", flights))
                .Named("Finds").Gap(Theme.SmallGap).Align(Anchor.UpperRight)
                .At(Anchor.UpperRight, -Theme.Margin, -Theme.Margin - Theme.PillHeight - Theme.Margin));
    }

    private static SceneObject Giver(GiverSpots.Spot spot)
    {
        var root = VillageObjects.Standing("villagers/" + spot.art, FigureWidth, FigureHeight, footprint: new(0.5f, 0.5f));
        // WorldLayers.Define must have run by now, since it is what gives clickableLayer its
        // value. The note below takes the world's layer instead, the one that the world camera's
        // mask holds.
        root.Layer = LayersManager.clickableLayer;
        root.Transform.Position = new Vector3(spot.at.X, 0, spot.at.Y);
        var note = VillageObjects.AboveAll(root.AddChild(new SceneObject("Note") { Layer = WorldCameraRig.Layer }).With<Billboard>());
        // At 1.55 + 0.45 the note's origin is 2 units above the ground, clear of the figure's
        // head.
        note.Transform.LocalPosition = new Vector3(0, FigureHeight + 0.45f, 0);
        note.Add(new SpriteRenderer
        {
            Sprite = Sprites.Get("village/villagers/note"),
            Size = new(0.6f, 0.65f),
            SortingOrder = 3,
            Live = true,
        });
        note.Add(new ScaleTween { from = new Vector3(0.9f), to = new Vector3(1.05f), duration = 0.9f, style = TweenStyle.PingPong });
        // Centred at half the height, 0.775, the box reaches from the ground to 1.55, the top of
        // the figure.
        root.Add(new BoxCollider { Center = new Vector3(0, FigureHeight / 2, 0), Size = new Vector3(0.9f, FigureHeight, 0.9f) });
        root.Add(new TaskGiverSpot { giver = spot.giver, note = note });
        root.Add<StandingCell>();
        return root;
    }
}
