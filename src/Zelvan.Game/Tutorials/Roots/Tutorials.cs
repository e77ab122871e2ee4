/*
 * Keeps the play counts of the current profile and a static list of the running tutorials, which
 * Tutorial fills and empties from its own begin and stop hooks. While a listed tutorial is not
 * weak, PlayerOnCanSave refuses saving. Before a profile loads, CancelingPlaying stops what is
 * running without raising OnEnd. Update passes each call on to the steps that have subscribed to
 * OnUpdate.
 */
namespace Zelvan.SDK.Tutorials;

/// <summary>
/// Counts how often each tutorial was begun, and holds saving back while one must not be interrupted.
/// </summary>
public class Tutorials : PlayerStored<Tutorials>
{
    public new const string NameShort = "tut";
    public new const string NameFull = "Tutorials";

    /// <summary>The running tutorials, in the order they began.</summary>
    public static readonly List<Tutorial> ActiveTutorials = [];

    private static bool executeEvents = true;

    /// <summary>
    /// Kept by SavegameKey, so tutorials with the same key share one count.
    /// </summary>
    private readonly Dictionary<string, int> playCount = [];

    public static event Action<Tutorial, int>? OnBegin;

    public static event Action<Tutorial, int>? OnEnd;

    public static event Action? OnUpdate;

    public static void Begin(Tutorial tutorial)
    {
        ActiveTutorials.Add(tutorial);
        // Counted at the begin, so listeners get a number that includes this run: 1 for the first.
        var count = PlayCount(tutorial) + 1;
        PlayeCountSet(tutorial, count);
        OnBegin.Execute(tutorial, count);
    }

    public static void Stop(Tutorial tutorial)
    {
        ActiveTutorials.Remove(tutorial);
        if (executeEvents)
        {
            OnEnd.Execute(tutorial, PlayCount(tutorial));
        }
    }

    public static bool IsPlaying(Tutorial tutorial) => ActiveTutorials.Contains(tutorial);

    public static int PlayCount(Tutorial? tutorial) =>
        tutorial is null ? 0 : Current.playCount.GetValueOrDefault(tutorial.SavegameKey);

    public static void PlayeCountSet(Tutorial tutorial, int count) => Current.playCount[tutorial.SavegameKey] = count;

    public static string? PlayerOnCanSave(ref bool canSave)
    {
        var blockers = ActiveTutorials.Where(tutorial => !tutorial.IsWeak).Reverse().ToList();
        if (blockers.Count == 0)
        {
            return null;
        }

        // Only ever set to false here, so a refusal by another listener stands.
        canSave = false;
        return "TutorialsBlocked: " + string.Join(", ", blockers.Select(tutorial => tutorial.Name));
    }

    /// <summary>
    /// Counts of zero or less are left out, since a missing key reads as 0 anyway.
    /// </summary>
    public override JsonObject Serialize() => new(playCount
        .Where(entry => entry.Key.Length > 0 && entry.Value > 0)
        .Select(entry => KeyValuePair.Create(entry.Key, (object?)entry.Value)));

    public override void Deserialize(JsonObject? _data)
    {
        playCount.Clear();
        foreach (var (key, _) in _data ?? [])
        {
            playCount[key] = _data.Get<int>(key);
        }
    }

    protected override void OnCreated()
    {
        // The handlers are static; removing them first keeps them subscribed once when another
        // instance is created.
        Player.CanSave -= PlayerOnCanSave;
        Player.CanSave += PlayerOnCanSave;
        Player.OnBeforeLoad -= CancelingPlaying;
        Player.OnBeforeLoad += CancelingPlaying;
    }

    protected override void Update() => OnUpdate.Execute();

    private static void CancelingPlaying(Player player, bool isFirstLoad)
    {
        if (isFirstLoad && player.IsCurrent())
        {
            return;
        }

        executeEvents = false;
        // Works on a copy, since Stop takes each tutorial out of ActiveTutorials; the last begun
        // goes first.
        Enumerable.Reverse(ActiveTutorials).ToList().ForEach(Interrupt);
        executeEvents = true;
    }

    // A weak run stays uncounted, as across a restart: the profile may be saved while another one is on show.
    private static void Interrupt(Tutorial tutorial)
    {
        // Read before Stop, which turns a weak run strong and so counts it: 0 becomes 1, and is
        // then set back to 0.
        var count = PlayCount(tutorial);
        tutorial.Stop();
        PlayeCountSet(tutorial, count);
    }
}
