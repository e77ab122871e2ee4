namespace Zelvan.Scenes;

/// <summary>Pulls the prize machine's lever when a spin is paid for.</summary>
public sealed class SlotLever : Component
{
    public const string Pull = "Pull";

    protected override void OnEnabled() => UISlotMachine.OnSlotMachineStart += OnSpin;

    protected override void OnDisabled() => UISlotMachine.OnSlotMachineStart -= OnSpin;

    private void OnSpin() => Get<Animator>()!.Play(Pull, 0);
}
