namespace Zelvan.Engine;

/// <summary>Anything that has a name and can be destroyed: a scene object, a component or an asset.</summary>
public abstract class EngineObject
{
    private static readonly List<(EngineObject Target, double Due)> Doomed = [];
    private static readonly List<EngineObject> DueNow = [];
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
        do
        {
            DueNow.Clear();
            int kept = 0;
            for (int i = 0; i < Doomed.Count; i++)
            {
                if (Doomed[i].Due <= Time.Elapsed)
                {
                    DueNow.Add(Doomed[i].Target);
                }
                else if (!Doomed[i].Target.isEnding)
                {
                    Doomed[kept++] = Doomed[i];
                }
            }

            Doomed.RemoveRange(kept, Doomed.Count - kept);

            // What is doomed together is mostly siblings in the order they were made; from the last on, each leaves
            // the end of its parent's children and moves none of the others. What they doom in turn goes as well.
            for (int i = DueNow.Count - 1; i >= 0; i--)
            {
                DueNow[i].DestroyNow();
            }
        }
        while (DueNow.Count > 0);
    }

    private protected abstract void End();
}
