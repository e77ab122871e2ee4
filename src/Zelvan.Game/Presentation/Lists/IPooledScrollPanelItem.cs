namespace Zelvan.SDK.Presentation;

/// <summary>A visual of a recycling list, which shows one element after another.</summary>
public interface IPooledScrollPanelItem
{
    SceneObject SceneObject { get; }

    UIRect Rect { get; }

    /// <summary>The element on show; null while the visual is idle.</summary>
    object? Data { get; set; }

    void OnShow();

    void OnHide();
}
