namespace Zelvan.Scenes;

/// <summary>The characters from the waist up, put together from layers that move against each other.</summary>
public static class Figures
{
    private const float Width = 320;
    private const float Height = 400;

    // Places are in the coordinates of the art, from its upper left corner.
    private static Vector2 Waist => new(Width / 2, Height);

    private static Vector2 Neck => new(Width / 2, 240);

    private static Vector2 Elbow => new(236, 374);

    public static SceneObject Table() => new SceneObject("Character figures").With(new CharacterPrefabs
    {
        Prefabs = Array.ConvertAll(Characters.Names, name => new CharacterPrefabs.Character
        {
            Name = name,
            Entity = Characters.Named(name),
            Prefab = Template(name),
            StaticPrefab = Puppet(name).Named($"{name} still"),
        }),
    });

    /// <summary>An animated figure, 400 units high, whose origin is the middle of its lower edge.</summary>
    public static SceneObject Template(string name) => Puppet(name)
        .With<Animator>(animator => animator.With(FigureClips.All()))
        .With(new UnitAppearance2D { idleAnimationStates = [FigureClips.Idle, FigureClips.Idle, FigureClips.Glance] })
        .With(new UnitAppearanceConfig { IsInvertedHorizontal = true });

    /// <summary>A place for a figure, four fifths as wide as it is high.</summary>
    public static SceneObject Stand(out MobPrefabPool pool, float height)
    {
        var feet = Kit.Box().Named("Feet").At(Anchor.LowerCenter).Magnified(height / Height);
        pool = new() { prefabParent = feet.Transform, firstAnimation = FigureClips.Idle };
        pool.animationTransitionTime = 0.25f;
        return Kit.Box(feet).Named("Stand").Size(height * Width / Height, height).With(pool);
    }

    private static SceneObject Puppet(string name)
    {
        // A moustache would hide the mouth in its usual place.
        var mouthDrop = name == "oskar" ? 9 : 0;
        var front = Sprites.Find($"characters/{name}/front") is null ? null : Layer($"{name}/front", Neck, 80, 125);
        var head = Joint("Head", Neck)
            .Holding(Layer($"{name}/head", Neck, 0, 0))
            .Holding([.. FigureClips.Features.Select(Feature), front]);
        return SceneObject.UI(name).Holding(Joint("Figure", Waist).Holding(
            Joint("Hair", Neck).Holding(Layer($"{name}/back", Neck, 0, 0)),
            Layer($"{name}/body", Waist, 40, 220),
            head,
            Joint("Arm", Elbow).Holding(Layer($"{name}/arm", Elbow, 200, 160))));

        SceneObject Feature(string feature)
        {
            var isMouth = feature.StartsWith("mouth", StringComparison.Ordinal);
            var layer = Layer($"face/{feature}", Neck, 100, 125 + (isMouth ? mouthDrop : 0)).Named(feature);
            return feature.Contains('-') ? layer.Hidden() : layer;
        }
    }

    private static SceneObject Joint(string name, Vector2 place) =>
        Kit.Box().Named(name).At(Anchor.MiddleCenter, place.X - Waist.X, Waist.Y - place.Y);

    private static SceneObject Layer(string art, Vector2 joint, float left, float top)
    {
        var size = Sprites.Get($"characters/{art}").Size;
        return Kit.Art($"characters/{art}", size.X, size.Y)
            .At(Anchor.MiddleCenter, left + size.X / 2 - joint.X, joint.Y - top - size.Y / 2);
    }
}
