namespace Zelvan.SDK.Core;

/// <summary>Something that saves itself as a <typeparamref name="T"/> and restores itself from one.</summary>
public interface ISerializable<T>
{
    T Serialize();

    void Deserialize(T _data);
}
