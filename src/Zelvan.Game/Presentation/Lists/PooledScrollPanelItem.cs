namespace Zelvan.SDK.Presentation;

/// <summary>A ready-made visual for a recycling list.</summary>
public class PooledScrollPanelItem : Component, IPooledScrollPanelItem
{
    public virtual object? Data { get; set; }

    public virtual void OnShow()
    {
    }

    public virtual void OnHide()
    {
    }
}
