/*
 * Checks things that run for a while and then end or return to their pool: particle effects,
 * spawned props and animated pictures. Each test builds its own app, fills a pool or a component
 * by hand, and lets time pass to see when the object is released or which picture is shown.
 */
namespace Zelvan.Game.Tests;

public class PropTests
{
    [Theory]
    [InlineData(0.5f, 4)]
    [InlineData(5, 6)]
    public void AnEffectStaysFourSecondsOrAsLongAsItsParticles(float lifetime, float seconds)
    {
        using var app = new TestApp();
        // The stay is the larger of 4 and duration plus longest lifetime: 1 + 0.5 gives 4, 1 + 5
        // gives 6. The pool is checked 0.1 seconds before and after that moment.
        var template = new SceneObject("Puff").Add(new ParticleEmitter { duration = 1, lifetime = (0.1f, lifetime) });
        var pool = Pools.Get("particles").Add(template.SceneObject);
        EffectsImplementation.Init();
        Effects.Play(Vector3.One, "Puff");
        app.Wait(seconds - 0.1f);
        Assert.Equal(Vector3.One, pool.GetInChildren<ParticleEmitter>()!.Transform.Position);
        app.Wait(0.2f);
        Assert.Null(pool.GetInChildren<ParticleEmitter>());
    }

    [Fact]
    public void ADespawnCallbackIsRaisedOnce()
    {
        using var app = new TestApp();
        var pool = Pools.Get("gui").Add(new SceneObject("Hand").Add<SpawnableProp>().SceneObject);
        var prop = pool.Spawn("Hand")!.Require<SpawnableProp>();
        var raised = 0;
        prop.onDespawn = () => raised++;
        prop.Despawn();
        // The second spawn reuses the same object. Its expiry despawns it again, but the callback
        // of its first life must not be raised twice.
        pool.Spawn("Hand");
        prop.StartRoutine(prop.ExpireRoutine());
        app.Step(3);
        Assert.Equal((1, false), (raised, prop.SceneObject.Active));
    }

    [Fact]
    public void ARestartedGifDoesNotRunTwice()
    {
        using var app = new TestApp();
        var gif = app.Add(new GifSprite { image = SceneObject.UI("Banner").Add<RawImage>() });
        gif.Play();
        Assert.False(gif.Playing);

        gif.Textures = [.. Enumerable.Range(0, 9).Select(_ => new TextureFrame(new Texture(1, 1), 0.5f))];
        gif.Play();
        gif.Stop();
        gif.Play();
        // At 0.5 seconds a picture one run stands at index 3 by now; an earlier run still going
        // beside it would have moved further.
        app.Wait(1.25f);
        Assert.Same(gif.Textures[3].Texture, gif.image.Texture);
    }
}
