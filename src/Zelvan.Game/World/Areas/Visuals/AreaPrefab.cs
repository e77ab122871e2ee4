namespace Zelvan.SDK.World;

/// <summary>A part placed for one area: its borders, a plane or its price tag.</summary>
public class AreaPrefab : Component
{
    public Area? Owner;

    public void Init(Area _owner)
    {
        Owner = _owner;
        Init();
    }

    protected virtual void Init()
    {
    }
}
