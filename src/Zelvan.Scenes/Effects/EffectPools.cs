namespace Zelvan.Scenes;

/// <summary>The effects that the game asks for by name, in the two places where they are drawn.</summary>
public static class EffectPools
{
    private const string PoolName = "particles";

    public static void AddTo(GuiRoot gui) => gui.Overlay.Holding(
        SceneObject.UI("Effects").With(new Pool { poolName = PoolName }.Add(Bursts.Puff()).Add(Bursts.BigPuff())));

    /// <summary>Belongs at the origin of the picture's world.</summary>
    public static SceneObject Picture()
    {
        var splash = Bursts.PaintSplash("Mainpuff");
        splash.Add(new ColoringParticle { particles = [.. splash.GetAllInChildren<ParticleEmitter>()] });
        return new SceneObject("Effects").Add(new Pool { poolName = PoolName })
            .Add(splash, preload: 4)
            .Add(Bursts.PaintBomb("fire"))
            .SceneObject;
    }
}
