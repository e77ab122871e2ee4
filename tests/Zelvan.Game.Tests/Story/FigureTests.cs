/*
 * Checks how character figures are copied into interface pools, animated, turned to face their
 * course and looked up by character. Template builds the figure that most tests start from, and
 * the pools recognise a copy by that figure's name. State that outlives a call, such as a hidden
 * copy, a new material or the last course, is checked by repeating a call or switching the pool
 * off and on.
 */
namespace Zelvan.Game.Tests;

public sealed class FigureTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void CopiesAreSizedForTheInterfaceAndReusedByName()
    {
        var (pool, other) = (app.Add<MobPrefabPool>(), app.Add<MobPrefabPool>());
        var (anna, ben) = (Template("anna"), Template("ben"));
        anna.Add(new UnitAppearanceConfig { Height = 2 });

        var first = pool.Init(anna)!;
        // A template 2 high is shown at scale 0.5, with x negated so that the figure is mirrored.
        Assert.Equal(new(-0.5f, 0.5f, 0.5f), first.Transform.LocalScale);
        Assert.Equal((Layers.UI, false), (first.Layer, first.Require<UnitAppearance>().Enabled));
        Assert.Same(first, pool.Init(anna));
        Assert.Null(pool.Init(null));

        pool.Init(ben);
        Assert.False(first.Active);
        // The copy hidden when ben was shown is taken up by a second pool, so copies are shared
        // between pools and not owned by one.
        Assert.Same(first, other.Init(anna));
    }

    [Fact]
    public void AFigureComesBackWithItsPlaceAndNeverLeavesItRecoloured()
    {
        var pool = app.Add<MobPrefabPool>();
        var figure = pool.Init(Template("anna"))!;
        pool.ReColor(new Material(Shader.Grey));

        pool.SceneObject.Active = false;
        // Switching the pool off lets go of the figure and clears its new material, since the copy
        // may next be shown elsewhere, where the colour would be wrong.
        Assert.Equal((null, null), (pool.CurrentPrefab, figure.Require<SpriteRenderer>().Material));
        pool.SceneObject.Active = true;

        Assert.Same(figure, pool.CurrentPrefab);
        Assert.True(figure.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(false, "Idle")]
    [InlineData(true, "Wave")]
    public void AFirstAnimationGivesWayToIdlingUnlessItIsLooped(bool loop, string later)
    {
        var animator = app.Add<MobPrefabPool>().Init(Template("anna"), "Wave", loop)!.Require<Animator>();

        // Wave lasts 1 s, so it still plays at 0.5 s. By 1.5 s it has given way to Idle, unless it
        // loops.
        app.Wait(0.5f);
        Assert.True(animator.Current.Is("Wave"));
        app.Wait(1);
        Assert.True(animator.Current.Is(later));
    }

    /// <summary>
    /// Speed 5 is held down to 2.5 and 0.01 is raised to 0.1 before the animator receives it.
    /// </summary>
    [Theory]
    [InlineData(5, 2.5f)]
    [InlineData(0.01f, 0.1f)]
    public void AWalkerKeepsItsSpeedInBoundsAndTurnsOnlyWhenItHasHeldACourse(float speed, float expected)
    {
        var unit = app.Add(Template("anna")).Require<UnitAppearance>();
        app.Step();

        // The first call sets the speed but does not turn the figure; the same direction must come
        // a second time, so one stray step does not flip it.
        unit.OnMove(new(1, 0, 2), speed);
        Assert.Equal((expected, false), (unit.Animator!.GetFloat("speed"), unit.Reverted));
        unit.OnMove(new(1, 0, 2), speed);
        Assert.True(unit.Reverted);
    }

    /// <summary>
    /// The sign of y picks the clip, and x decides whether it is mirrored: "edet_pravo" is plain
    /// for x = 1 and mirrored for x = -1.
    /// </summary>
    [Theory]
    [InlineData(1, -1, "edet_levo", true)]
    [InlineData(1, 1, "edet_pravo", false)]
    [InlineData(-1, 1, "edet_pravo", true)]
    public void AVehicleShowsTheSideThatFitsItsWay(float x, float y, string state, bool mirrored)
    {
        var car = new SceneObject("car");
        car.Add<Animator>().With(new("stoit_levo", 1), new("edet_levo", 1), new("edet_pravo", 1));
        var unit = car.Add<UnitAppearance2DCar>();
        app.Add(car);

        unit.OnMove(new(x, y, 0), 1);

        Assert.Equal((true, mirrored), (unit.Animator!.Current.Is(state), unit.Reverted));
    }

    [Fact]
    public void TheLaterOfTwoRowsForACharacterHolds()
    {
        var (anna, later) = (new EntityData(), Template("later"));
        var table = app.Add(new CharacterPrefabs
        {
            Prefabs =
            [
                new() { Name = "a", Entity = anna, Prefab = Template("earlier") },
                new() { Name = "a", Entity = anna, Prefab = later },
            ],
        });

        Assert.Same(later, table.GetByName("a"));
        // DisplayCharacter is given the entity alone and finds the table added to the app, so
        // lookup by entity must agree with lookup by name.
        Assert.Same(later, new CharacterPrefabs.DisplayCharacter(anna).GetPrefab());
    }

    private static SceneObject Template(string name)
    {
        var figure = new SceneObject(name);
        figure.Add<SpriteRenderer>();
        // Idle loops while Wave ends after a second, which the animation test counts on; "speed"
        // is declared for the walker test to read back.
        figure.Add<Animator>().With(new AnimationClip("Idle", 1).Looping(), new AnimationClip("Wave", 1))
            .Declare("speed", ParameterKind.Float);
        figure.Add(new UnitAppearance2D { idleAnimationStates = ["Idle"] });
        return figure;
    }
}
