/*
 * Moves the social quest through its stages and pays for them. FBButtonPressed acts on the current
 * stage and raises onUpdateData, on which views redraw from Status. The state is static and
 * belongs to the current player: the first read of QuestStage calls Init, which registers the save
 * section, and OnSerialize and OnDeserialize carry both numbers.
 */
namespace Zelvan.Game.Screens;

/// <summary>The social quest: log in, visit the community page, have ten friends; each step pays once.</summary>
public static class FaceBookQuestController
{
    public const string SectionKey = "fbquest";
    private const int FriendsNeeded = 10;

    public static Action? onUpdateData;

    /// <summary>
    /// Stays -1 until Init has run or a save has been read.
    /// </summary>
    private static int questStage = -1;
    /// <summary>
    /// Above 0 once the community page has been opened; it splits stage 1 into the visit and the
    /// collecting.
    /// </summary>
    private static int rewardStage;
    private static SocialWrapper? wrapper;

    /// <summary>0 log in, 1 community page, 2 friends, 3 finished; reading it first registers the saved section.</summary>
    public static int QuestStage
    {
        get
        {
            if (questStage == -1)
            {
                Init();
            }

            return questStage;
        }
    }

    /// <summary>
    /// Looked up again when the cached wrapper no longer exists; the result may be null, so callers
    /// test it.
    /// </summary>
    public static SocialWrapper? Wrapper => wrapper.Exists() ? wrapper : wrapper = SocialManager.GetWrapper("fb");

    /// <summary>
    /// At stage 2, 9 friends give false and 10 give true.
    /// </summary>
    public static bool PendingReward => QuestStage switch
    {
        <= 0 => Wrapper is { IsLoggedIn: true },
        1 => rewardStage > 0,
        2 => SocialManager.friends.Count > FriendsNeeded - 1,
        _ => false,
    };

    public static QuestBoxMode Status =>
        QuestStage >= 3 ? QuestBoxMode.Finish : PendingReward ? QuestBoxMode.Collect : QuestBoxMode.Ready;

    public static void Init()
    {
        // Set before subscribing, so that it cannot overwrite a stage that is loaded from then on.
        questStage = 0;
        // Drops an earlier registration, so a repeated Init does not register the section twice.
        PlayerData.SerializationUnsubscribe(SectionKey);
        PlayerData.SerializationSubscribe<JsonObject>(SectionKey, OnSerialize, OnDeserialize, _callBeforeDeserialize: false);
    }

    public static void FBButtonPressed(Item reward)
    {
        switch (QuestStage)
        {
            case <= 0:
                if (Wrapper is not { } network)
                {
                    return;
                }

                if (!network.IsLoggedIn)
                {
                    // Nothing is paid here: the callback redraws, and a later press that finds
                    // IsLoggedIn true collects the reward.
                    SocialManager.Login(network, () => onUpdateData.Execute());
                    return;
                }

                // Each paying case raises the stage before Pay, so whatever the payment sets off
                // already sees the step as done.
                questStage = 1;
                Pay(reward, ProcessMethod.NoCheck);
                break;
            case 1 when rewardStage <= 0:
                // The first press at stage 1 ends here; the next finds rewardStage at 1, falls to
                // the case below, pays and moves to stage 2.
                rewardStage = 1;
                SocialManager.OpenGroupFBApp();
                break;
            case 1:
                questStage = 2;
                Pay(reward, ProcessMethod.NoCheck);
                break;
            // With too few friends no case matches, and the press only redraws.
            case 2 when SocialManager.friends.Count > FriendsNeeded - 1:
                questStage = 3;
                Pay(reward, ProcessMethod.NoCheck);
                break;
        }

        onUpdateData.Execute();
    }

    public static void LogIn(Item reward)
    {
        if (QuestStage <= 0 && Wrapper is { IsLoggedIn: true })
        {
            questStage = 1;
        }

        FBButtonPressed(reward);
    }

    public static void GiveReward(Item reward) => Pay(reward, ProcessMethod.Reject);

    public static JsonObject OnSerialize(Player _player) =>
        new() { ["questStage"] = questStage, ["rewardStage"] = rewardStage };

    public static void OnDeserialize(Player _player, JsonObject? _data)
    {
        // A friend's profile is only shown; its quest must not become the player's.
        if (!_player.IsCurrent())
        {
            return;
        }

        questStage = _data.Get("questStage", 0);
        rewardStage = _data.Get("rewardStage", 0);
        onUpdateData.Execute();
    }

    private static void Pay(Item reward, ProcessMethod method) =>
        PlayerItems.Current.AddItem(reward, null, method, DisplayType.Normal);
}
