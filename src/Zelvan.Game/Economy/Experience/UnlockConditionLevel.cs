/*
 * Compares a required level with that of the owner or, without one, of the current player. Init
 * subscribes to the static Player.OnLevelUp only while the level is missing, and the handler
 * leaves the event before it calls TryUnlock. Unsubscribe releases a condition that is still
 * waiting.
 */
using System.Globalization;

namespace Zelvan.SDK.Economy;

/// <summary>Opens when its player reaches a level.</summary>
public class UnlockConditionLevel : UnlockConditionPlayer
{
    private const float MessageSeconds = 1;

    public int RequiredLevel = 1;

    /// <summary>
    /// Without any player the comparison with null gives false.
    /// </summary>
    private bool IsReached => (Owner ?? Player.Current)?.level >= RequiredLevel;

    public override void Init()
    {
        base.Init();
        // Removing the handler first keeps a repeated Init from subscribing twice.
        Player.OnLevelUp -= OnLevelUp;
        if (!IsReached)
        {
            Player.OnLevelUp += OnLevelUp;
            isUnlocked = false;
        }
    }

    public override void Unsubscribe()
    {
        Player.OnLevelUp -= OnLevelUp;
        base.Unsubscribe();
    }

    protected override bool CheckUnlocked(bool _showLockMessage)
    {
        // A level above Maxlevel cannot be reached yet, so the message names no level.
        if (_showLockMessage && PlayerExperience.Maxlevel < RequiredLevel)
        {
            Messages.Show(Language.Get("coming_soon"), MessageSeconds);
            return false;
        }

        if (_showLockMessage && !IsReached)
        {
            var level = RequiredLevel.ToString(CultureInfo.InvariantCulture);
            Messages.Show(Language.Get("Level_needed", level), MessageSeconds);
        }

        return IsReached;
    }

    private void OnLevelUp(Player player)
    {
        if (player == (Owner ?? Player.Current) && IsReached)
        {
            Player.OnLevelUp -= OnLevelUp;
            TryUnlock();
        }
    }
}
