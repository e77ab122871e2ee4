namespace Zelvan.SDK.Ads;

/// <summary>A source of full-screen ads.</summary>
public abstract class InterstitialsWrapper : AdBase;
