/*
 * Checks a particle emitter's timing, the direct editing of live particles and their drawing. The
 * tests place an emitter in a TestApp and advance it by waiting or stepping; the drawing test then
 * reads pixels from the rendered screen.
 */
namespace Zelvan.Engine.Tests;

public class ParticleTests
{
    [Fact]
    public void EmitsItsBurstAndRateAndPlaysUntilTheLastParticleDies()
    {
        using var app = new TestApp();
        var emitter = app.Add(new ParticleEmitter { burst = 5, rate = 10, duration = 1.05f, lifetime = 2 });
        app.Wait(1.5f);
        // The burst of 5 and ten particles from the rate make 15, and with a lifetime of 2 none
        // has died by 1.5 seconds.
        Assert.Equal((15, true), (emitter.Count, emitter.IsPlaying));
        // The last particle, emitted at about 1 second, dies at about 3, just before the total of
        // 3.1.
        app.Wait(1.6f);
        Assert.False(emitter.IsPlaying);
    }

    [Fact]
    public void LiveParticlesCanBeMovedAndEnded()
    {
        using var app = new TestApp();
        var emitter = app.Add(new ParticleEmitter { localSpace = false });
        emitter.Transform.Position = new Vector3(3, 0, 0);
        emitter.Emit();
        emitter.Emit();
        // Writing through the index changes the live particle itself, and zero remaining time
        // removes it in the next step.
        emitter.Particles[0].Remaining = 0;
        emitter.Particles[1].Position.Y = 7;
        app.Step();
        Assert.Equal(new Vector3(3, 7, 0), Assert.Single(emitter.Particles.ToArray()).Position);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ParticlesAreDrawnInTheWorldAndInACanvas(bool inCanvas)
    {
        using var app = new TestApp();
        var camera = app.Add(new Camera { Orthographic = true, Size = 360, Background = Color.Black });
        camera.Transform.Position = new Vector3(0, 0, -10);
        var effect = inCanvas ? SceneObject.UI("Dot") : new SceneObject("Dot");
        effect.Add(new ParticleEmitter { burst = 1, size = 40, color = new Color(1, 0, 0) });
        _ = inCanvas ? app.AddCanvas(effect).SceneObject : app.Add(effect);
        app.Step();

        var screen = app.Draw();
        Assert.Equal(new Color(1, 0, 0), screen.ColorAt(new Vector2(Screen.Width / 2, Screen.Height / 2)));
        // The dot reaches 20 units from its middle, so 60 pixels aside only background may show.
        Assert.Equal(Color.Black, screen.ColorAt(new Vector2(Screen.Width / 2 + 60, Screen.Height / 2)));
    }
}
