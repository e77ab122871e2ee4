/*
 * Runs scene behaviours in a TestApp and checks the transforms, colours and objects they leave
 * behind. A test adds components through app, lets time pass with Wait, WaitUntil or Step, then
 * asserts. xUnit builds a new instance of the class for each test, so app is fresh each time and
 * Dispose closes it.
 */
namespace Zelvan.Game.Tests;

public sealed class BehaviourTests : IDisposable
{
    private readonly TestApp app = new();

    public void Dispose() => app.Dispose();

    [Fact]
    public void APopEndsAtFullSizeOrAtItsBillboardsOwn()
    {
        // Neither starting scale is 1, which separates the two rules. The plain object goes from 2
        // to a pop start of 0.2 and ends at 1. The figure's billboard ends at (2, 2, 1), its own
        // size with the mirrored X made positive.
        var (plain, figure) = (new SceneObject("Plain"), new SceneObject("Figure"));
        plain.Transform.LocalScale = new Vector3(2);
        var face = figure.AddChild(new SceneObject("Face")).Add<Billboard>().Transform;
        face.LocalScale = new Vector3(-2, 2, 1);
        app.Add(plain).Add<PopOnEnable>();
        app.Add(figure).Add<PopOnEnable>();
        Assert.Equal(new Vector3(0.2f), plain.Transform.LocalScale);

        app.Wait(0.4f);
        Assert.Equal((Vector3.One, new Vector3(2, 2, 1)), (plain.Transform.LocalScale, face.LocalScale));
    }

    [Fact]
    public void AJumpReachesItsHeightAndLandsWhereItBegan()
    {
        var jumper = app.Add<AnimJumping>().Transform;
        app.WaitUntil(() => jumper.LocalPosition.Y > 0.79f);
        app.Wait(1.2f);
        Assert.Equal((Vector3.Zero, Vector3.One), (jumper.LocalPosition, jumper.LocalScale));
    }

    [Theory]
    [InlineData(false, false, 1, 1)]
    [InlineData(true, false, -1, 1)]
    [InlineData(true, true, 1, -1)]
    public void ABillboardFacesTheCameraWithoutItsRoll(bool flip, bool withScale, int facing, int scale)
    {
        var camera = app.Add(new Camera { IsMain = true }).Transform;
        // The roll of 20 is there to be ignored: board.Right.Y of 0 means the board stays level. A
        // plain Flip turns the board round (dot product -1), while FlipWithScale keeps it facing
        // along the camera and mirrors X to -1 instead.
        camera.Euler = new Vector3(30, 45, 20);
        var board = app.Add(new Billboard { Flip = flip, FlipWithScale = withScale }).Transform;

        Assert.Equal(facing, Vector3.Dot(board.Forward, camera.Forward), 0.001f);
        Assert.Equal(0, board.Right.Y, 0.001f);
        Assert.Equal(scale, board.LocalScale.X);
    }

    [Fact]
    public void ATargetIsFoundOnlyWhileEnabled()
    {
        // A name that was never registered gives null, but one whose targets are all disabled
        // gives an empty list, so callers have to handle both.
        Assert.Null(DynamicTarget.Find("door"));
        var target = app.Add(new DynamicTarget { Name = "door" });
        Assert.Equal([target], DynamicTarget.Find("door"));
        target.Enabled = false;
        Assert.Empty(DynamicTarget.Find("door")!);
    }

    [Fact]
    public void AThrownObjectFadesInItsLastQuarterAndOneWithoutALifeComesToRest()
    {
        var sprite = app.Add<SpriteRenderer>();
        sprite.SceneObject.Add(new ObjectParticle { Life = 2 });
        var ball = app.Add(new ObjectParticle { Speed = new(0, 1, 0), Gravity = new(0, -5, 0), UseBounce = true });
        // With a Life of 2 the last quarter starts at 1.5 s, so 1.75 s is halfway through the fade
        // and alpha is about 0.5.
        app.Wait(1.75f);
        Assert.Equal(0.5f, sprite.Color.A, 0.04f);
        app.Wait(1);
        // The sprite goes when its life ends. The ball has no Life set, so once it has come to
        // rest its ObjectParticle is removed and its scene object stays.
        Assert.Equal((false, false, true), (sprite.Exists(), ball.Exists(), ball.SceneObject.Exists()));
    }

    [Fact]
    public void AnAdditiveSceneIsLoadedOnce()
    {
        SceneTree.Register("Sky", () => [new SceneObject("Cloud").Add<Rotator>().SceneObject]);
        // The same scene is asked for twice, once directly and once async. The factory builds a
        // new Cloud per load, so a second load would show up as a second Rotator.
        app.Add(new SceneAddLoader { Scenes = [new("Sky"), new("Sky", IsAsync: true)] });
        app.Step(5);
        Assert.Single(SceneTree.FindAll<Rotator>());
    }
}
