/*
 * Builds one looping clip for each state, all over the same layers, for the Animator that
 * Figures.Template puts on a figure. State moves the body, head, hair and arm and sets the resting
 * face, then Alternate lays the blink and the speech over that face. The paths are names of
 * objects made in Figures.Puppet, so the two must change together.
 */
namespace Zelvan.Scenes;

/// <summary>The figures' states: each a face, a tilt of the head and a gesture, over breathing and blinking.</summary>
internal static class FigureClips
{
    public const string Idle = "Idle";
    public const string Glance = "Glance";

    private const float Length = 4.4f;
    private const float BlinkSeconds = 0.14f;
    private const string Head = "Figure/Head";

    /// <summary>The layers of a face; those without a hyphen are the face at rest.</summary>
    public static string[] Features =>
    [
        "eyes", "eyes-shut", "eyes-happy", "eyes-wide", "eyes-aside",
        "brows", "brows-raised", "brows-sad", "brows-puzzled",
        "mouth", "mouth-open", "mouth-grin", "mouth-round", "mouth-sad", "mouth-wry",
    ];

    // When the mouth opens and shuts in turn; uneven, as syllables are.
    private static float[] Syllables =>
        [0.15f, 0.3f, 0.4f, 0.62f, 0.74f, 0.86f, 1.04f, 1.24f, 1.34f, 1.48f, 1.6f, 1.85f];

    public static AnimationClip[] All() =>
    [
        State(Idle, "eyes", "brows", "mouth"),
        State(Glance, "eyes", "brows-raised", "mouth", tilt: -3),
        State("Static", "eyes", "brows", "mouth"),
        State("Standart", "eyes", "brows", "mouth", says: "mouth-open", gesture: 7),
        State("Mini", "eyes", "brows", "mouth", says: "mouth-open", gesture: 3),
        State("Neutral1", "eyes", "brows", "mouth", says: "mouth-open", tilt: -2),
        State("Delight1", "eyes-happy", "brows-raised", "mouth-grin", tilt: 5, gesture: 10, hop: 1.04f),
        State("Delight2", "eyes", "brows-raised", "mouth-grin", says: "mouth-open", tilt: -4, gesture: 9, hop: 1.025f),
        State("Surprise", "eyes-wide", "brows-raised", "mouth-round", gesture: 4, hop: 1.05f),
        State("Thoughtful", "eyes-aside", "brows-puzzled", "mouth-wry", says: "mouth-open", tilt: 6),
        State("Sad1", "eyes", "brows-sad", "mouth-sad", says: "mouth-round", tilt: -6),
    ];

    /// <summary>
    /// A null "says" keeps the mouth still. Each movement ends on the value it began with, so the
    /// loop has no jump: a tilt of 5 nods through 5, 7, 5, 3.5, 5, and a gesture of 10 swings the
    /// arm through 0, -10, 1, -5, 0.
    /// </summary>
    private static AnimationClip State(
        string name, string eyes, string brows, string mouth, string? says = null, float tilt = 0, float gesture = 1.5f,
        float hop = 1.008f)
    {
        float[] nod = [tilt, tilt + 2, tilt, tilt - 1.5f, tilt];
        var clip = new AnimationClip(name, Length).Looping()
            .Stretch("Figure", [(1, 1), (1, hop), (1, 1), (1, float.Lerp(1, hop, 0.5f)), (1, 1)], end: 1.2f)
            .Stretch("Figure", [(1, 1.012f), (1, 1)], start: 2.8f)
            .Rotate(Head, nod)
            .Rotate("Figure/Hair", nod)
            .Rotate("Figure/Arm", [0, -gesture, 1, -gesture / 2, 0], end: 2.4f);
        // Every layer is set, the unused ones to hidden, so no part of another state's face is
        // left showing.
        foreach (var feature in Features)
        {
            clip.Active($"{Head}/{feature}", feature == eyes || feature == brows || feature == mouth);
        }

        // Eyes shut at 2.7 and open at 2.84, after the last syllable at 1.85. The happy eyes get
        // null and do not blink.
        Alternate(clip, eyes, eyes == "eyes-happy" ? null : "eyes-shut", [2.7f, 2.7f + BlinkSeconds]);
        Alternate(clip, mouth, says, Syllables);
        return clip;
    }

    /// <summary>
    /// Even places in the list show the other layer and odd ones bring back the usual one, so the
    /// list needs an even count to end on the usual face. A null "other" adds nothing.
    /// </summary>
    private static void Alternate(AnimationClip clip, string usual, string? other, float[] times)
    {
        for (var i = 0; other is not null && i < times.Length; i++)
        {
            clip.Active($"{Head}/{other}", i % 2 == 0, times[i]).Active($"{Head}/{usual}", i % 2 != 0, times[i]);
        }
    }
}
