namespace Zelvan.Engine;

/// <summary>
/// The services outside the game (operating system, store, ads), supplied by the program or by a test.
/// </summary>
public static class Services
{
    private static readonly Dictionary<Type, object> Supplied = [];

    public static void Set<T>(T service) where T : class => Supplied[typeof(T)] = service;

    /// <summary>Supplies a service unless someone else already has.</summary>
    public static void Offer<T>(T service) where T : class => Supplied.TryAdd(typeof(T), service);

    public static T? Find<T>() where T : class => (T?)Supplied.GetValueOrDefault(typeof(T));

    public static T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} has been supplied");
}
