/*
 * Runs the overlay layer in which particle bursts carry item changes to and from their counters.
 * The constructor puts a pool and a DropAnimator on one root and hands the template of each rule
 * to the pool; AddTo places that root in the interface, and Link ties an item's ID to a counter.
 * The rules choose a burst by display type, direction of change or item, and all are made by the
 * same Burst method.
 */
using static Zelvan.SDK.Economy.DropAnimator;

namespace Zelvan.Scenes;

/// <summary>The layer in which items fly to and from their counters.</summary>
public sealed class ItemFlights
{
    /// <summary>
    /// Given to both the pool and the animator; the two values must stay equal for the animator to
    /// refer to this pool.
    /// </summary>
    private const string PoolName = "flights";

    private readonly SceneObject root = Kit.Box().Named("Item flights").Fill();
    private readonly DropAnimator animator;

    /// <summary>
    /// The item database has to be loaded before an instance is made, because Rules looks up
    /// bomb_charge at once and reads its ID, which would throw on null.
    /// </summary>
    public ItemFlights()
    {
        var pool = root.Add(new Pool { poolName = PoolName });
        animator = root.Add(new DropAnimator { poolName = PoolName, rules = Rules() });
        // The pool gets the same template objects that the rules hold. A new rule must set a
        // Template, as all the present ones do, since none is checked for null here.
        animator.rules.ForEach(rule => pool.Add(rule.Template!));
    }

    public void AddTo(GuiRoot gui) => gui.Overlay.Holding(root);

    /// <summary>Makes a counter follow an item. Items fly to their first counter; the others change at once.</summary>
    public void Link(string item, ResourceIndicator counter) =>
        animator.Links = [.. animator.Links, new() { ItemID = ItemDatabase.Instance[item]!.ID, Indicator = counter }];

    /// <summary>A burst that scatters and then gathers at its destination.</summary>
    public static SceneObject Burst<T>(string name, float size, float seconds)
        where T : AttractedParticles, new() => SceneObject.UI(name)
        .With(new ParticleEmitter
        {
            // The burst waits to be played and does not start on being enabled. Its size peaks
            // early: at size 44 and 0.6 seconds, the curve's point (0.15, 1.1) means about 48
            // units after 0.09 seconds. Attraction stays at zero up to 0.45 on its curve, which
            // leaves the particles time to scatter.
            playOnEnable = false,
            duration = 0,
            lifetime = seconds,
            size = size,
            speed = (240, 520),
            drag = 4,
            angle = (-20, 20),
            spin = (-40, 40),
            sizeOverLife = new Curve((0, 0.3f), (0.15f, 1.1f), (0.6f, 1), (1, 0.75f)),
            alphaOverLife = Curve.Lines((0, 1), (0.88f, 1), (1, 0)),
        })
        .With(new T
        {
            emissionDelayCurve = Curve.Lines((0, 0.3f), (1, 1)),
            attractionPowerCurve = Curve.Lines((0, 0), (0.45f, 0), (0.7f, 0.08f), (0.95f, 0.3f), (1.1f, 1)),
            amountToParticleCount = Curve.Lines((0, 8), (0.1f, 14), (1, 26)),
        });

    // Every change that is not hidden matches a rule, since only an animation moves a counter.
    private static List<Settings> Rules() =>
    [
        new()
        {
            // Types is a bit mask, so the enum value becomes a bit position; a value of 3 would
            // give 8. The burst still runs, since the counter depends on it, but size 0 and 0.05
            // seconds keep it out of sight.
            Name = "Unseen",
            Types = 1 << (int)DisplayType.DoNotShow,
            To = SpawnPosition.Cursor,
            Template = Burst<AttractedParticles>("Unseen", size: 0, seconds: 0.05f),
        },
        new()
        {
            Name = "Discharged",
            Mode = ModifyMode.Remove,
            Items = [ItemDatabase.Instance["bomb_charge"]!.ID],
            To = SpawnPosition.Cursor,
            Template = Burst<AttractedParticles>("Discharged", size: 0, seconds: 0.05f),
        },
        new()
        {
            Name = "Spent",
            Mode = ModifyMode.Remove,
            From = SpawnPosition.Indicator,
            To = SpawnPosition.Target,
            Template = Burst<AttractedParticles>("Spent", size: 44, seconds: 0.6f),
        },
        new()
        {
            Name = "Spark",
            Items = [ItemDatabase.Instance["bomb_charge"]!.ID],
            From = SpawnPosition.Cursor,
            Template = Burst<AttractedParticles>("Spark", size: 28, seconds: 0.6f),
        },
        new() { Name = "Gained", Template = Burst<ItemGetAnimation>("Gained", size: 54, seconds: 0.95f) },
    ];
}
