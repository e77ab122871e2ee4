namespace Zelvan.Engine;

/// <summary>Gives the value between a start and an end at a fraction of the time.</summary>
public delegate float EaseFunction(float start, float end, float value);
