namespace Zelvan.SDK.Profiles;

/// <summary>A node of a tree that is kept as a flat list in depth-first order.</summary>
public class TreeElement
{
    public int m_ID;
    public int m_Depth;
    public string m_Name = "";

    public int depth => m_Depth;

    public string name => m_Name;
}
