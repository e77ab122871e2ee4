namespace Zelvan.Scenes;

/// <summary>Notes the boosters that the player has started without a lesson, whose lessons then have nothing to teach.</summary>
public sealed class UnaidedBoosters : Component
{
    private static readonly HashSet<BoostActions> Used = [];

    public static bool HasUsed(BoostActions booster) => Used.Contains(booster);

    protected override void OnCreated() => SVGGameController.OnBoosterStart += Note;

    protected override void OnDestroyed() => SVGGameController.OnBoosterStart -= Note;

    private static void Note(BoostActions booster)
    {
        if (Lesson.Current is null)
        {
            Used.Add(booster);
        }
    }
}
