/*
 * Completes on a stop event raised after Begin, even if the spin began earlier; End takes the
 * handler off the static event.
 */
namespace Zelvan.Game.Tutorials;

/// <summary>Waits until a spin has stopped and paid.</summary>
public class TutorialConditionsOnSlotMachineStop : TutorialCondition
{
    public new const string Name = "Color/SlotMachine/OnStop";

    public override string Autoname() => "Wait stop of SlotMachine";

    protected override void Begin() => UISlotMachine.OnSlotMachineStop += Complete;

    protected override void End() => UISlotMachine.OnSlotMachineStop -= Complete;
}
