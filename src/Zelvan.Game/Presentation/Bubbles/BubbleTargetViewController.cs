namespace Zelvan.SDK.Presentation;

/// <summary>Moves a speech bubble to the place that the screen on show offers, and home again afterwards.</summary>
public class BubbleTargetViewController : Component
{
    public UIRect bubble = null!;

    /// <summary>Decorations that show only while the bubble is at home.</summary>
    public SceneObject[] hiddenGameObjects = [];

    private Vector2 oldPosition;
    private Vector2 oldAnchorMax;
    private Vector2 oldAnchorMin;
    private Vector2 oldSize;
    private UIBubbleController? uiBubbleController;

    public void SetPosition()
    {
        var target = uiBubbleController.OrNull()?.GetBubbleTarget();
        bubble.AnchorMax = target?.AnchorMax ?? oldAnchorMax;
        bubble.AnchorMin = target?.AnchorMin ?? oldAnchorMin;
        if (target != null)
        {
            bubble.Position = target.Position;
        }
        else
        {
            bubble.AnchoredPosition = oldPosition;
        }

        bubble.SizeDelta = target?.SizeDelta ?? oldSize;
        foreach (var decoration in hiddenGameObjects)
        {
            decoration.Active = target == null;
        }
    }

    protected override void OnCreated()
    {
        // Home is kept relative to the anchors, so that it is still right after the screen has changed its size.
        (oldPosition, oldSize) = (bubble.AnchoredPosition, bubble.SizeDelta);
        (oldAnchorMin, oldAnchorMax) = (bubble.AnchorMin, bubble.AnchorMax);
        UIBubbleController.ShowUIWithBubble += Follow;
        UIBubbleController.ChangeBubblePosition += SetPosition;
        UIBubbleController.CloseUIWithBubble += GoHome;
    }

    protected override void OnDestroyed()
    {
        UIBubbleController.ShowUIWithBubble -= Follow;
        UIBubbleController.ChangeBubblePosition -= SetPosition;
        UIBubbleController.CloseUIWithBubble -= GoHome;
    }

    private void Follow(UIBubbleController controller)
    {
        uiBubbleController = controller;

        // One pass later the screen's layout has settled.
        Delay.Call(SetPosition);
    }

    private void GoHome()
    {
        uiBubbleController = null;
        SetPosition();
    }
}
