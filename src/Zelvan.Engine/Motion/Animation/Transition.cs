namespace Zelvan.Engine;

/// <summary>A move to a state, taken from one state or from any other while a parameter lies in a range.</summary>
public readonly record struct Transition(
    AnimationId Parameter, FloatRange Range, AnimationId To, AnimationId? From, float Fade);
