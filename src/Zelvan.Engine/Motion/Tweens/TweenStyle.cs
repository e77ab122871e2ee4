namespace Zelvan.Engine;

/// <summary>What a tween does when it reaches an end.</summary>
public enum TweenStyle
{
    Once,
    Loop,
    PingPong,
}
