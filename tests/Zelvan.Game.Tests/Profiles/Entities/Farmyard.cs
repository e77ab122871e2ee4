/*
 * Sets up the world that the entity tests share. Open has to come first: it prepares the custom
 * components, the "figure" template and the database, then loads a player that owns a
 * PlayerEntities. Hen, Coop and Set look up the current instances on each use, so they also work
 * after a restart followed by another Open.
 */
namespace Zelvan.Game.Tests;

/// <summary>
/// A player with a small entity database: hens and a coop, all with one component that counts its ticks.
/// </summary>
public sealed class Farmyard : TestApp
{
    public static EntityData Hen => EntityDatabase.Instance["hen"]!;

    public static EntityData Coop => EntityDatabase.Instance["coop"]!;

    public static PlayerEntities Set => PlayerEntities.Current;

    public static EntityBase Hatch(EntityData? kind = null) => EntityBase.Create(kind ?? Hen, Vector3.Zero)!;

    /// <summary>
    /// Takes the defaults as a function because they refer to Hen and Coop, which can be looked up
    /// only once the database below is parsed. It is called while the player is being put together,
    /// before the load reads the defaults.
    /// </summary>
    public Player Open(Func<PlayerEntities.EntityDefaultCache[]>? placed = null)
    {
        CustomComponentsController.Init();
        Templates.Register("figure", () => new SceneObject("Figure"));
        // The folder passes its category, its Bird class and a pace of 2 on to the hen. The coop
        // stands outside and gets none of these, which the tests use to tell the two apart.
        Resources.Parse<EntityDatabase>("""
            components: [!Farmyard.Growth {}]
            entries:
              - folder: Birds
                settings: {Category: 12, CustomBehaviour: Bird, ComponentSettings: [!GrowthSettings {pace: 2}]}
                entries:
                  - {id: 1, name: hen, prefab: figure, dataList: [!GrowthData {Level: 7}]}
              - {id: 4, name: coop, prefab: figure}
            """);
        return this.LoadPlayer(player => player.AddComponent<PlayerEntities>(true)!.defaults = placed?.Invoke() ?? []);
    }

    public class Bird : EntityBase
    {
        public string call = "";

        public int Starts { get; private set; }

        public override void Start() => Starts++;
    }

    /// <summary>
    /// The two flags are what bring the calls to UpdateFrame and UpdateSecond in GrowthData.
    /// </summary>
    [ComponentUpdate(UpdateEvent.PerFrame | UpdateEvent.PerSecond)]
    [RequiresComponents(typeof(SpriteRenderer))]
    public class Growth : ComponentController<GrowthSettings, GrowthData>
    {
        /// <summary>
        /// This is the key of the component's data under "cm" in a saved entity, so the expected
        /// JSON in the tests depends on it.
        /// </summary>
        public override string NameShort() => "GROW";

        public override string NameFull() => "Growth";
    }

    public class GrowthSettings : ComponentSettings<Growth>
    {
        public int pace = 1;
    }

    public class GrowthData : ComponentData<Growth, GrowthSettings>, ILeveled
    {
        public int size;
        public Action? onFrame;

        public int Level { get; set; } = -1;

        public List<float> Seconds { get; } = [];

        public override void UpdateFrame() => onFrame?.Invoke();

        public override void UpdateSecond(float _delta) => Seconds.Add(_delta);

        /// <summary>
        /// Null at size 0 keeps an unchanged entity free of a "GROW" entry.
        /// </summary>
        public override JsonObject? Serialize() => size == 0 ? null : new() { ["s"] = size };

        public override void Deserialize(JsonObject? _data) => size = _data.Get<int>("s");
    }
}
