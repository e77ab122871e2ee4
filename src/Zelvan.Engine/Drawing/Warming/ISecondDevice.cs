namespace Zelvan.Engine;

/// <summary>
/// A device context of the platform's beside the window's, sharing nothing with it, with a small target of the window's
/// own format to draw on. The thread that drives the window makes and ends it; one other thread draws with it.
/// </summary>
public interface ISecondDevice : IDisposable
{
    /// <summary>Makes the context current on the calling thread; false where it cannot be.</summary>
    bool Enter();

    /// <summary>Leaves the calling thread with no context current.</summary>
    void Leave();

    /// <summary>The address of a device function, for the context.</summary>
    nint Find(string name);
}
