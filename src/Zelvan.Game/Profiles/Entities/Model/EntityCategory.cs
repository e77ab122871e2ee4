namespace Zelvan.SDK.Profiles;

/// <summary>Names for the category numbers of the entity database's folders.</summary>
public enum EntityCategory : byte
{
    None,
    House,
    Factory,
    Farm,
    Customer,
    Garbage,
    Clicker,
    Road,
    Decoration,
    Administration,
    Fence,
    Mine,
    Animal,
    Paddock,
    Trees,
    Flowers,
}
