namespace Zelvan.SDK.Presentation;

/// <summary>A recycling list that a scene lays out as a grid.</summary>
public class PooledScrollGridPanel : PooledScrollPanel;
