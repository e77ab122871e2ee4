namespace Zelvan.Engine;

/// <summary>A type that reads its own YAML, because the handiest way to write it is not a list of its fields.</summary>
public interface IDataReadable
{
    void Read(DataNode node);
}
