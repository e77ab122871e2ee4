/*
 * Turns a player's first actions into named analytics events and drops a name that has already
 * gone out. The first load and a pack's opening go straight to LogOnce; the level-bound handlers
 * choose a name, or null for nothing to report, and pass it to LogStep, which checks the level
 * first. LogOnce sends the name and adds it to eventsWas. Serialize and Deserialize carry that
 * list between sessions, so the check for repeats outlives a restart up to maxStatLevel.
 */
namespace Zelvan.Game.Screens;

/// <summary>Reports a player's first steps to analytics, each of them once.</summary>
public class EventGenerator : PlayerStored<EventGenerator>
{
    public new const string NameShort = "eg";
    public new const string NameFull = "Events";

    private const string BombChoice = "ITUTOR7_1BOMBCHOICE";
    private const string SeekChoice = "ITUTOR12_1SEEKCHOICE";

    /// <summary>
    /// Steps are logged below this level; the list of names is still saved at exactly 21 and left
    /// out of the save above it.
    /// </summary>
    public static int maxStatLevel = 21;

    // The step numbers that the names of each level's start and end carry.
    private static readonly (int Start, int End)[] LevelSteps =
    [
        (1, 5), (6, 9), (10, 14), (15, 18), (19, 20), (21, 22), (23, 24), (25, 26), (27, 28), (29, 30),
        (35, 36), (37, 38), (39, 40), (41, 42), (43, 44), (45, 46), (47, 48), (49, 50), (51, 52), (53, 54),
    ];

    private List<string>? eventsWas;

    /// <summary>
    /// Counts from 0, while the names count from 1: Level 0 logs ITUTOR1_1LVLSTART.
    /// </summary>
    private static int Level => Player.Current.level;

    public void LogOnce(string pEvent)
    {
        if (!WasSent(pEvent))
        {
            Statistics.SetEvent(StatEvent.EVENT, pEvent);
            (eventsWas ??= []).Add(pEvent);
        }
    }

    public override JsonObject? Serialize() => eventsWas is null || Level > maxStatLevel
        ? null
        : new() { ["event"] = Pack.WriteBackwards(eventsWas, name => new() { ["n"] = name }) };

    /// <summary>
    /// Replaces the list instead of merging into it; missing data gives an empty list, not null.
    /// </summary>
    public override void Deserialize(JsonObject? _data) =>
        eventsWas = [.. _data?.Get<JsonArray>("event")?.Select(entry => (entry as JsonObject).Get("n", "")) ?? []];

    protected override void OnCreated()
    {
        // An instance that belongs to another profile only holds its data and listens to nothing.
        if (!Player.IsCurrent())
        {
            return;
        }

        Player.OnAfterLoaded += OnAfterLoaded;
        Pack.OnPackOpened += OnPackOpened;
        if (Level <= maxStatLevel)
        {
            MeshPicture.onLoaded += OnPictureLoaded;
            Player.OnLevelUp += OnLevelUp;
            SVGGameController.OnBoosterStart += OnBoosterStart;
            SVGGameController.OnColorBtnCLick += OnColorChosen;
            SVGGameController.OnFragmentPainted += OnFragmentPainted;
        }
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        // Removing a handler that was not added does nothing, so it does not matter which of these
        // OnCreated attached.
        Player.OnAfterLoaded -= OnAfterLoaded;
        Pack.OnPackOpened -= OnPackOpened;
        MeshPicture.onLoaded -= OnPictureLoaded;
        Player.OnLevelUp -= OnLevelUp;
        SVGGameController.OnBoosterStart -= OnBoosterStart;
        SVGGameController.OnColorBtnCLick -= OnColorChosen;
        SVGGameController.OnFragmentPainted -= OnFragmentPainted;
    }

    private bool WasSent(string name) => eventsWas?.Contains(name) == true;

    private void LogStep(string? name)
    {
        if (name is not null && Level < maxStatLevel)
        {
            LogOnce(name);
        }
    }

    private void OnAfterLoaded(Player player, bool isFirst)
    {
        Player.OnAfterLoaded -= OnAfterLoaded;
        LogOnce("IFIRST_STAT");
    }

    private void OnPackOpened() => LogOnce("1PACK_BUY");

    /// <summary>
    /// Level 10 reads the row (35, 36) and logs ITUTOR35_11LVLSTART; past the table's last row the
    /// name is null.
    /// </summary>
    private void OnPictureLoaded(MeshPicture picture, bool hasProgress) =>
        LogStep(LevelSteps.IsInRange(Level) ? $"ITUTOR{LevelSteps[Level].Start}_{Level + 1}LVLSTART" : null);

    /// <summary>
    /// Level has already risen here, so the finished level's row is Level - 1: at Level 1, row 0
    /// gives ITUTOR5_1LVLEND.
    /// </summary>
    private void OnLevelUp(Player player) =>
        LogStep(LevelSteps.IsInRange(Level - 1) ? $"ITUTOR{LevelSteps[Level - 1].End}_{Level}LVLEND" : null);

    private void OnBoosterStart(BoostActions booster) => LogStep(booster switch
    {
        BoostActions.Bomb => BombChoice,
        BoostActions.Seek => SeekChoice,
        BoostActions.Fill => "ITUTOR21_1FILLCHOICE",
        _ => null,
    });

    private void OnColorChosen() => LogStep(Level switch
    {
        0 => "ITUTOR2_1COLCHOICE",
        1 => "ITUTOR11_2COLCHOICE",
        4 => "ITUTOR20_3COLCHOICE",
        _ => null,
    });

    /// <summary>
    /// At Levels 1 and 2 a fragment counts only after the matching booster event:
    /// ITUTOR8_1BOMBCOLOR needs ITUTOR7_1BOMBCHOICE in the list.
    /// </summary>
    private void OnFragmentPainted(MeshItem fragment) => LogStep(Level switch
    {
        0 => "ITUTOR3_1FRAGCHOICE",
        1 when WasSent(BombChoice) => "ITUTOR8_1BOMBCOLOR",
        2 when WasSent(SeekChoice) => "ITUTOR13_2FRAGCHOICE",
        _ => null,
    });
}
