/*
 * Walks the types of the assembly holding Player and fails with a list of those under Zelvan.SDK
 * for which TypeReferences reports a type under Zelvan.Game.
 */
namespace Zelvan.Game.Tests;

/// <summary>The SDK knows neither game: it reaches them only through events, hubs and registries.</summary>
public class SdkBoundaryTests
{
    [Fact]
    public void NoTypeOfTheSdkNamesATypeOfAGame()
    {
        List<string> crossings =
        [
            ..
            from type in typeof(Player).Assembly.GetTypes()
            where IsSdk(type)
            from named in TypeReferences.Of(type)
            where IsGame(named)
            select $"{type.FullName} names {named.FullName}",
        ];

        Assert.True(crossings is [], string.Join('\n', crossings.Distinct().Order()));
    }

    private static bool IsSdk(Type type) => type.Namespace?.StartsWith("Zelvan.SDK", StringComparison.Ordinal) == true;

    /// <summary>
    /// The dot keeps out a namespace that merely begins alike, such as Zelvan.GameTools; a type
    /// without a namespace is no game type.
    /// </summary>
    private static bool IsGame(Type type) => type.Namespace is { } name
        && (name == "Zelvan.Game" || name.StartsWith("Zelvan.Game.", StringComparison.Ordinal));
}
