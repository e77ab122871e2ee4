/*
 * Lists its open and close hooks in the order they run, and answers both permission hooks from the
 * one Refuses flag.
 */
namespace Zelvan.Game.Tests;

/// <summary>A window that notes its hooks and can refuse.</summary>
public class RecordingWindow : WindowBase
{
    public List<string> Calls { get; } = [];

    public bool Refuses { get; set; }

    protected override bool TryOpen() => !Refuses;

    protected override bool TryClose() => !Refuses;

    protected override void OnOpen() => Calls.Add("open");

    /// <summary>
    /// The object's state at this moment tells whether the hook ran before or after the window was
    /// hidden.
    /// </summary>
    protected override void OnClose() => Calls.Add(SceneObject.Active ? "close" : "close hidden");

    protected override void OnAfterClose() => Calls.Add("after");
}
