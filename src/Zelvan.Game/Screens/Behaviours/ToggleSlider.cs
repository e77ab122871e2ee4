namespace Zelvan.Game;

/// <summary>The game's two-state switch, whose animator slides to "on" in mode 1.</summary>
public class ToggleSlider : SDK.GUI.Defaults.ToggleSlider;
