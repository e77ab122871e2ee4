/*
 * Runs one spin from the button to the prize. DoRoll checks the price and starts Roll, which
 * drives the motor for a second and then calls Coast after each physics step until the wheel
 * rests. StopRolling then halts the wheel, reads the sector and trades the price for its reward.
 * The static rolling flag keeps the loop alive and blocks a second spin.
 */
namespace Zelvan.Game.Screens;

public partial class UIRoulette
{
    private const float MotorSeconds = 1;
    private const float NudgeSpeed = 9.1f;
    private const float NudgeUntilDegrees = 4.5f;
    private const float BrakingSpeed = 5;
    private const float RestingSpeed = 0.1f;

    private Routine? rollRoutine;

    public static event Action? OnRolled;

    /// <summary>Whether the wheel waits for a spin or is turning.</summary>
    public enum RouletteState
    {
        roll = 0,
        rolling = 1,
    }

    public static bool rolling { get; private set; }

    public RouletteState State => rollRoutine is null ? RouletteState.roll : RouletteState.rolling;

    public void DoRollBuy() => DoRoll(true);

    public void DoRollActivate() => DoRoll(false);

    public void DoRoll(bool needBuy)
    {
        if (rolling || rollRoutine is not null)
        {
            return;
        }

        // Only checks the price; it is taken in TakeReward once the wheel has stopped.
        if (needBuy && !PlayerItems.Current.CanRemoveItem(ItemToRemove))
        {
            Payment.ShowBank(ItemToRemove.id);
            return;
        }

        // Set before the routine starts, whose loop runs only while it is true, and before
        // RefreshPrice, which deducts the price of a running roll.
        rolling = true;
        rollRoutine = StartRoutine(Roll());
        RefreshPrice();
    }

    public void StopRolling()
    {
        // Comes first so that RefreshPrice below sees rolling as false and does not deduct the
        // price a second time.
        Halt();
        currentSector = GetCurrentSector();
        currentReward = sectors[currentSector].myItem;
        TakeReward(false);
        RefreshPrice();
        OnRolled.Execute();
    }

    private void Halt()
    {
        this.StopCoroutine(ref rollRoutine);
        rolling = rouletteJoint.UseMotor = false;
        rouletteBody.AngularVelocity = 0;
    }

    private IEnumerator Roll()
    {
        (rouletteJoint.MotorSpeed, rouletteJoint.UseMotor) = (Rng.Range(600f, 1300f), true);
        for (var motorLeft = MotorSeconds; rolling; motorLeft -= Time.FixedDelta)
        {
            yield return Wait.FixedStep;
            currentSector = GetCurrentSector();
            if (motorLeft <= 0)
            {
                Coast();
            }
        }
    }

    // Near its end the wheel is kept creeping until the middle of a sector passes, so it never rests on an edge.
    private void Coast()
    {
        var speed = Math.Abs(rouletteBody.AngularVelocity);
        rouletteJoint.MotorSpeed = NudgeSpeed;
        // With 45-degree sectors, a first middle at 100 leaves 10 and the motor holds the creep,
        // while 93 leaves 3 and lets the wheel slow down.
        rouletteJoint.UseMotor = speed is > 9 and <= 9.3f && CurrentAngle() % sectorSize > NudgeUntilDegrees;
        if (speed <= RestingSpeed)
        {
            StopRolling();
        }
        else if (speed < BrakingSpeed)
        {
            // From just under 5, this factor alone reaches the resting speed in about 38 steps.
            rouletteBody.AngularVelocity *= 0.9f;
        }
    }
}
