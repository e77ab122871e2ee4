namespace Zelvan.SDK.Core;

/// <summary>Runs routines for another component, so that they can be stopped apart from that component's own.</summary>
public sealed class RoutineHost : Component;
