/*
 * Runs a reel one frame at a time through two routines over the tiles of the strip. Init fills the
 * strip and has to come before StartSpinning, which picks the target symbol and starts Spinning.
 * StopSpinning clears the flag that keeps Spinning going and starts Stopping, which moves the
 * tiles until the target reaches the centre line, then plays the stop animation. Both routines
 * move the tiles by the speed that was set when they were started.
 */
namespace Zelvan.Game.Screens;

/// <summary>A reel of the slot machine, which spins until it is told to stop on its symbol.</summary>
public partial class UISlot_Reel : Component
{
    private const float SettleSeconds = 0.5f;

    public StringHashed onStopAnimation = "Stop";
    public Animator Reel_Animator = null!;

    /// <summary>Units a frame; like <see cref="stop_speed"/>, less than a tile is high.</summary>
    public float move_speed = 65;

    public float stop_speed = 26;
    public StopSpeedMode speedMode;

    private bool _isSpining;

    /// <summary>How fast a reel runs while it stops.</summary>
    public enum StopSpeedMode
    {
        normal = 0,
        use_stop_speed = 1,
        random = 2,
    }

    public float speed { get; private set; }

    /// <summary>True from the order to stop until the reel has settled.</summary>
    public bool IsStop { get; private set; }

    public ItemData targetItem { get; private set; } = null!;

    public void Init(int centralIndex)
    {
        StopAllRoutines();
        _isSpining = IsStop = false;
        InitItems(SlotMachineSettings.Instance.ReelsItems, centralIndex);
    }

    public void StartSpinning(Item item, Item[] forbiddenItems)
    {
        _isSpining = true;
        speed = move_speed;
        // An item with a count lands on its own symbol; one with a count of 0 lands on another, so
        // the reel does not show it.
        targetItem = item.Count > 0 ? item.Data! : AnyOtherSymbol(item, forbiddenItems);
        // StopAnimation looks for a tile that carries the target, so without one on the strip
        // Stopping would not end.
        if (!Array.Exists(items, tile => tile.Item == targetItem))
        {
            items.GetRandom()!.Item = targetItem;
        }

        StartRoutine(Spinning());
    }

    public void StopSpinning()
    {
        _isSpining = false;
        speed = speedMode switch
        {
            StopSpeedMode.use_stop_speed => stop_speed,
            StopSpeedMode.random when Rng.Range(0, 2) == 1 => stop_speed,
            _ => move_speed,
        };
        // Puts the tiles back on exact slots, with the one nearest the centre on the line, before
        // the slower or equal run begins.
        ResetItemsPos(Array.IndexOf(items, CurrentItem));
        IsStop = true;
        StartRoutine(Stopping());
    }

    private static ItemData AnyOtherSymbol(Item own, Item[] forbidden)
    {
        // The choice widens step by step. With symbols A, B and C and own A, forbidding B leaves
        // C; forbidding B and C falls back to either of them; own is used only when there is no
        // other symbol.
        var others = SlotMachineSettings.Instance.ReelsItems.FindAll(symbol => symbol.ID != own.id);
        var allowed = others.FindAll(symbol => !Array.Exists(forbidden, item => item.id == symbol.ID));
        return allowed.GetRandom() ?? others.GetRandom() ?? own.Data!;
    }

    private IEnumerator Spinning()
    {
        while (_isSpining)
        {
            MoveAnimation();
            yield return null;
        }
    }

    private IEnumerator Stopping()
    {
        while (StopAnimation())
        {
            yield return null;
        }

        Reel_Animator.Play(onStopAnimation, 0);
        yield return Wait.Seconds(SettleSeconds);
        IsStop = false;
    }
}
