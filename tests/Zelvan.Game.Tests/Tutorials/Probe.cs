namespace Zelvan.Game.Tests;

/// <summary>A step that waits to be completed, and writes its begins and ends into a shared trace.</summary>
internal sealed class Probe : TutorialCondition
{
    public Action<string>? trace;

    protected override void Begin() => trace?.Invoke("+" + name);

    protected override void End() => trace?.Invoke("-" + name);
}
