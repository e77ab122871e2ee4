namespace Zelvan.SDK.World;

/// <summary>Something in the world that answers a tap.</summary>
public interface IClickable
{
    void OnTap();
}
