using static Zelvan.Scenes.Step;

namespace Zelvan.Scenes;

/// <summary>A short tutorial that waits for its occasion and can be left at any point.</summary>
/// <remarks>
/// It is weak throughout, so the game saves as usual, and a player who quits in the middle sees it again. Its steps
/// run only while the screen that they speak of is up: when that goes, all input is given back.
/// </remarks>
public sealed class Lesson
{
    // Long enough for a player to be still between two clicks, short enough not to keep them waiting.
    private const float RestSeconds = 1;

    private readonly string key;
    private readonly List<TutorialStage> parts = [];
    private readonly TutorialStage end = Release();
    private readonly TutorialStage occasion;
    private readonly SkipIf known;
    private Func<bool>? firstScreen;

    /// <param name="key">What the profile remembers the lesson by.</param>
    /// <param name="isKnown">Whether the player has already done unaided what the lesson teaches; it then ends.</param>
    public Lesson(string key, Func<bool> isDue, Func<bool>? isKnown = null)
    {
        this.key = key;
        isKnown ??= static () => false;
        occasion = Until(() =>
            isKnown() || (Current is null && PointerRest.For(RestSeconds) && firstScreen!() && isDue()));
        known = new SkipIf { holds = isKnown, Target = end };
    }

    /// <summary>The lesson that has got past the wait for its occasion; there is at most one.</summary>
    public static Tutorial? Current => Tutorials.ActiveTutorials.Find(tutorial => tutorial.Stage is TutorialParallel);

    /// <summary>
    /// Adds steps. When their screen goes, the lesson's first steps wait for it again; later ones are given up.
    /// </summary>
    public Lesson While(Func<bool> screen, params TutorialStage[] steps)
    {
        var escape = new TutorialActionGoTo { Target = firstScreen is null ? occasion : end };
        firstScreen ??= screen;
        parts.Add(FirstOf(InOrder(steps), InOrder(Until(() => !screen()), Release(), escape)));
        return this;
    }

    public SceneObject Build() => Script.Once(key, [new TutorialActionSetWeak(), occasion, known, .. parts, end]);
}
