namespace Zelvan.SDK.Profiles;

/// <summary>A lock whose requirement concerns one player, the current one unless told otherwise.</summary>
public class UnlockConditionPlayer : UnlockCondition
{
    public Player? Owner { get; protected set; }

    public bool Init(Player? _player)
    {
        Owner = _player;
        Init();
        return isUnlocked;
    }

    public override void Init()
    {
        Owner ??= Player.Current;
        base.Init();
    }

    public override void Unsubscribe() => Owner = null;

    protected override bool CheckUnlocked(bool _showLockMessage) => true;
}
