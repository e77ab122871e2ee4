/*
 * Hooks Complete straight to the slot machine's static start event in Begin, so only a start
 * raised afterwards counts; End unhooks it.
 */
namespace Zelvan.Game.Tutorials;

/// <summary>Waits until a paid spin starts.</summary>
public class TutorialConditionsOnSlotMachineStart : TutorialCondition
{
    public new const string Name = "Color/SlotMachine/OnStart";

    public override string Autoname() => "Wait start of SlotMachine";

    protected override void Begin() => UISlotMachine.OnSlotMachineStart += Complete;

    protected override void End() => UISlotMachine.OnSlotMachineStart -= Complete;
}
