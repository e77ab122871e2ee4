namespace Zelvan.SDK.Profiles;

/// <summary>What an entity is doing; saved by number, so the order is fixed.</summary>
public enum EntityState : byte
{
    NONE,
    BUILD,
    UPGRADE,
    IDLE,
    PRODUCE,
    MOVE,
    ATTACK,
    BROKEN,
    STATIC,
    AWAY,
    QUEST,
    MOVE_IN,
    MOVE_OUT,
    MOVE_OUT_SAD,
}
