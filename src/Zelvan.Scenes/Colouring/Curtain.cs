namespace Zelvan.Scenes;

/// <summary>Runs of paint that flow down over the screen, and on out of it.</summary>
public sealed class Curtain : Component
{
    // How far behind the first run the last one starts, as a share of a sweep.
    private const float Stagger = 0.3f;

    // The round ends of a run lie beyond the screen while it is covered.
    private const float Overhang = 0.2f;

    private static readonly (uint Color, float Lag)[] Runs =
    [
        (0xE8917A, 0.5f), (0xEC9E7C, 0), (0xF0AB7E, 0.8f), (0xF3B881, 0.25f),
        (0xF6C485, 1), (0xF8CF8C, 0.4f), (0xF9D998, 0.1f), (0xFAE2A8, 0.7f),
    ];

    private float sweep;

    public static SceneObject Build()
    {
        var runs = Runs.Select(run => Kit.Box().On(Color.Hex(run.Color), RoundedShape.Pill));
        var doodles = Kit.Picture("colouring/doodles", 0).Named("Doodles").Fill();
        var curtain = Kit.Box([.. runs, doodles, LevelPlaque.Build()])
            .Named("Curtain").Fill().With<HitArea>().With<Curtain>().Hidden();
        curtain.Add<Animator>().With(
            Sweeping("start", 0.95f, 0, 1).Scale("Emblem", [0, 1], Easing.easeOutBack, start: 0.55f)
                .Alpha("Doodles", [0, 1], start: 0.7f).Then("on"),
            Sweeping("on", 1.6f, 1, 1).Scale("Emblem", [1, 1.02f, 1]).Alpha("Doodles", [1]).Looping(),
            Sweeping("end", 1.6f, 1, 2).Scale("Emblem", [1, 0], Easing.easeInBack, end: 0.4f)
                .Alpha("Doodles", [1, 0], end: 0.35f),
            Sweeping("off", 0, 0, 0).Scale("Emblem", [0]).Alpha("Doodles", [0]));
        return curtain;
    }

    protected override void OnEnabled() => AudioController.Play("whoosh");

    private static AnimationClip Sweeping(string name, float seconds, float from, float to) =>
        new AnimationClip(name, seconds)
            .Drive<Curtain>("", self => self.sweep, (self, value) => self.Sweep(value), [from, to], Easing.linear);

    /// <summary>From 0 to 1 the runs come down over the screen; from 1 to 2 their upper ends follow.</summary>
    private void Sweep(float value)
    {
        sweep = value;
        for (var i = 0; i < Runs.Length; i++)
        {
            var run = Transform.Children[i].SceneObject.Rect;
            run.AnchorMin = new((float)i / Runs.Length, End(value, Runs[i].Lag));
            run.AnchorMax = new((i + 1f) / Runs.Length, End(value - 1, Runs[i].Lag));
            run.SizeDelta = new(2, 0);
        }
    }

    private static float End(float progress, float lag) =>
        Easing.easeInOutSine(1 + Overhang, -Overhang, Maths.Clamp01((progress - lag * Stagger) / (1 - Stagger)));
}
