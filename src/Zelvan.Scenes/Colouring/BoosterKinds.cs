/*
 * Holds the one table that ties a booster action to its item, button, sound and lesson. BoosterBar
 * builds its buttons by walking All, so moving a row moves a button, and ColouringSounds looks an
 * action up through Of.
 */
namespace Zelvan.Scenes;

/// <summary>Every booster of the colouring screen, in the order of the bar.</summary>
public static class BoosterKinds
{
    public static IReadOnlyList<BoosterKind> All { get; } =
    [
        new(BoostActions.Bomb, "bomb", BoosterBar.BombButton, UseSound: null, LessonLevel: 1, Lessons.Bomb),
        new(BoostActions.Brush, "brush", BoosterBar.BrushButton, UseSound: null, LessonLevel: 3, Lessons.Brush),
        new(BoostActions.Fill, "fill", BoosterBar.PlainButton, UseSound: "fill", LessonLevel: 4, Lessons.Fill),
        new(BoostActions.Seek, "seek", BoosterBar.PlainButton, UseSound: "seek", LessonLevel: 2, Lessons.Seek),
    ];

    /// <summary>
    /// Null for an action that has no row.
    /// </summary>
    public static BoosterKind? Of(BoostActions action) => All.FirstOrDefault(kind => kind.Action == action);
}
