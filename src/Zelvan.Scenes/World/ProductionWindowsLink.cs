namespace Zelvan.Scenes;

/// <summary>
/// Ties the village's producers and yards to their windows once the windows exist, and opens the shop when the game
/// asks for it.
/// </summary>
public class ProductionWindowsLink : Component
{
    protected override void OnStart() => StartRoutine(LinkWhenReady());

    protected override void OnEnabled() => GUIController.CallShop += OpenShop;

    protected override void OnDisabled() => GUIController.CallShop -= OpenShop;

    private static void OpenShop(object? data) => UIEntityShop.Show(data as EntityData);

    private IEnumerator LinkWhenReady()
    {
        yield return Wait.Until(() => GUIManager.Instance.OrNull()?.GetWindow<UIProducer>() is not null);
        SceneObject.Add(new EntityGUIManager
        {
            BehaviourLinks =
            [
                new() { Behaviour = typeof(EntityProducer), Type = typeof(UIProducer) },
                new() { Behaviour = typeof(EntityYard), Type = typeof(UIYard) },
            ],
        });
    }
}
