namespace Zelvan.SDK.Core;

/// <summary>A named, numbered record of a <see cref="MiniDatabase{T}"/>.</summary>
public class MiniDatabaseSettings
{
    public string Name = "";
    public int Index;
}
