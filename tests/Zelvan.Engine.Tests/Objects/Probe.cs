/*
 * Lets tests observe a component from outside. Lifecycle hooks go to the caller's journal as the
 * object's name and the hook, while Update writes nothing and only runs onUpdate, where exceptions
 * pass through to the engine.
 */
namespace Zelvan.Engine.Tests;

/// <summary>Writes the hooks that reach it into a shared journal.</summary>
internal sealed class Probe(List<string> journal) : Component
{
    public Action? onUpdate;

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnStart() => Note("start");

    protected override void Update() => onUpdate?.Invoke();

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    protected override void OnQuit() => Note("quit");

    private void Note(string hook) => journal.Add($"{Name} {hook}");
}
