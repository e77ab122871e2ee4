namespace Zelvan.SDK.Core;

/// <summary>
/// Asks for a store review from inside the game; this base stands for stores that offer no such flow.
/// </summary>
public class IAPReview : Component
{
    public static IAPReview? Instance { get; private set; }

    public virtual void Review(Action<bool>? OnCompleteAction) => OnCompleteAction.Execute(false);

    protected override void OnCreated() => Instance = this;
}
