namespace Zelvan.Game.Screens;

/// <summary>The game's two-state switch, whose animator slides to "on" in mode 1.</summary>
public class ToggleSlider : Zelvan.SDK.Defaults.ToggleSlider;
