namespace Zelvan.Scenes;

/// <summary>Keeps a hint quiet until the boosters have been introduced, whose pointers it would take over.</summary>
public sealed class AfterBoosterLessons : UnlockConditionQuests
{
    public override void Init()
    {
        base.Init();
        isUnlocked = false;
    }

    protected override bool CheckUnlocked(bool _showLockMessage) => Situation.Played(Lessons.LastBooster);
}
