/*
 * After the player is loaded, reveals the object at once if the condition is met, or deactivates
 * it until OnUnlocked fires.
 */
namespace Zelvan.Game.Pictures;

/// <summary>Keeps its object hidden until the quests of a condition are complete.</summary>
public class CheckUnlockCondition : Component
{
    public UnlockConditionQuests UnlockCondition = new();

    protected override void OnCreated() => WhenPlayer.Loaded(this, Player_OnLoaded);

    protected override void OnDestroyed() => StopWaiting();

    private void Player_OnLoaded()
    {
        UnlockCondition.Init();
        if (UnlockCondition.IsUnlocked())
        {
            Reveal();
            return;
        }

        SceneObject.Active = false;
        UnlockCondition.OnUnlocked += Reveal;
    }

    private void Reveal()
    {
        SceneObject.Active = true;
        StopWaiting();
    }

    /// <summary>
    /// Also runs when Reveal was never subscribed, as on an immediate unlock; removing a handler
    /// that is absent does nothing.
    /// </summary>
    private void StopWaiting()
    {
        UnlockCondition.OnUnlocked -= Reveal;
        UnlockCondition.Unsubscribe();
    }
}
