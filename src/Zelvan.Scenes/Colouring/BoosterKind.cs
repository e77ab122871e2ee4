namespace Zelvan.Scenes;

/// <summary>All that the scenes give one booster: its item, its button, the sound of its use and its first lesson.</summary>
/// <param name="Item">The booster's item, which also names its icon, its tuning in the data and its lesson.</param>
/// <param name="Button">Builds its button in the booster bar.</param>
/// <param name="UseSound">Played when it is used; null for one whose button sounds at its own moments.</param>
/// <param name="LessonLevel">The level from which its lesson may begin.</param>
/// <param name="Lesson">What its lesson goes on to teach, once it has pointed at the button.</param>
public sealed record BoosterKind(
    BoostActions Action,
    string Item,
    Func<BoosterKind, ItemFlights, SceneObject> Button,
    string? UseSound,
    int LessonLevel,
    Func<Lesson, Lesson> Lesson);
