namespace Zelvan.SDK.Presentation;

/// <summary>Holds an item's animations back by its position, so that a list appears as a ripple.</summary>
public class GUIItemAnimDelay : Component
{
    public GUIItem Owner = null!;
    public Animator[] Animators = null!;

    /// <summary>Steps that shrink with the index; the delay is longest at the seventh item.</summary>
    public static float GetDelayForIndex(int _index) => _index * 0.12f + _index * -0.02f * _index * 0.5f;

    internal static IEnumerator Stagger(GUIItem item, Action<float> setSpeed)
    {
        setSpeed(0);

        // The list gives the item its index after switching it on.
        yield return null;
        yield return Wait.Seconds(GetDelayForIndex(item.index));
        setSpeed(1);
    }

    protected override void OnCreated()
    {
        Owner ??= GetInParents<GUIItem>()!;
        Animators ??= [.. GetAllInChildren<Animator>(includeInactive: true)];
    }

    protected override void OnEnabled() =>
        StartRoutine(Stagger(Owner, speed => Array.ForEach(Animators, animator => animator.Speed = speed)));
}
