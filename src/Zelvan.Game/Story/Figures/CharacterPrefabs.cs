namespace Zelvan.SDK.Story;

/// <summary>The scene's table of the figures that show each character.</summary>
public class CharacterPrefabs : Component
{
    private static CharacterPrefabs? instance;

    public Character[] Prefabs = [];

    /// <summary>Null only in a scene without a table.</summary>
    public static CharacterPrefabs Instance => (instance = instance.OrNull() ?? SceneTree.Find<CharacterPrefabs>())!;

    public string[] GetNames() => Array.ConvertAll(Prefabs, row => row.Name);

    public string[] GetNamesWithNull() => ["Default", .. GetNames()];

    public SceneObject? GetByName(string? _name) => Array.FindLast(Prefabs, row => row.Name == _name)?.Prefab;

    public EntityData? GetFromPrefab(SceneObject _prefab) =>
        Array.Find(Prefabs, row => row.Prefab == _prefab || row.StaticPrefab == _prefab)?.Entity;

    protected override void OnEnabled() => instance = this;

    /// <summary>A character with its still and its animated figure.</summary>
    public class Character
    {
        public string Name = "";
        public EntityData? Entity;
        public SceneObject? StaticPrefab;
        public SceneObject? Prefab;

        public override string ToString() => Name;
    }

    /// <summary>How a character is to be shown: by which figure and in which animation.</summary>
    public class DisplayCharacter(EntityData? _entity)
    {
        public EntityData? Entity = _entity;
        public bool IsStaticPrefab;
        public string Animation = "Static";

        public DisplayCharacter()
            : this(null)
        {
        }

        public SceneObject? GetPrefab()
        {
            var row = Entity is null ? null : instance?.Prefabs.LastOrDefault(row => row.Entity == Entity);
            return IsStaticPrefab ? row?.StaticPrefab : row?.Prefab;
        }
    }
}
