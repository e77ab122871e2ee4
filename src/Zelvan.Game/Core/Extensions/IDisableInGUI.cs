namespace Zelvan.SDK.Core;

/// <summary>Marks a component that is switched off in the copies of a figure that the interface shows.</summary>
public interface IDisableInGUI;
