namespace Zelvan.Engine;

/// <summary>One frame of an animated image and the seconds for which it shows.</summary>
public sealed record TextureFrame(Texture Texture, float Delay);
