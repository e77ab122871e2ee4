namespace Zelvan.Engine;

internal enum DrawPurpose
{
    /// <summary>One frame of many: being on time matters more than being sharp.</summary>
    Frame,

    /// <summary>An image that is kept, and must be exact.</summary>
    Still,

    /// <summary>A tile of a cached layer, drawn once and shown many times.</summary>
    Cache,
}
