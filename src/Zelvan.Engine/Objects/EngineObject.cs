namespace Zelvan.Engine;

/// <summary>Anything that has a name and can be destroyed: a scene object, a component or an asset.</summary>
public abstract class EngineObject
{
    private static readonly List<(EngineObject Target, double Due)> Doomed = [];
    private bool isEnding;

    public virtual string Name { get; set; } = "";

    public bool IsDestroyed { get; private set; }

    /// <summary>
    /// Destroys this before the frame is drawn, or once <paramref name="delay"/> seconds have passed.
    /// </summary>
    public void Destroy(float delay = 0)
    {
        if (!isEnding)
        {
            Doomed.Add((this, Time.Elapsed + delay));
        }
    }

    public void DestroyNow()
    {
        if (isEnding)
        {
            return;
        }

        isEnding = true;
        End();
        IsDestroyed = true;
    }

    public override string ToString() => $"{Name} ({GetType().Name})";

    internal static void DestroyDue()
    {
        int kept = 0;
        for (int i = 0; i < Doomed.Count; i++)
        {
            if (Doomed[i].Due <= Time.Elapsed)
            {
                Doomed[i].Target.DestroyNow();
            }
            else if (!Doomed[i].Target.isEnding)
            {
                Doomed[kept++] = Doomed[i];
            }
        }

        Doomed.RemoveRange(kept, Doomed.Count - kept);
    }

    private protected abstract void End();
}
