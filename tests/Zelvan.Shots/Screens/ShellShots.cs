namespace Zelvan.Shots;

/// <summary>What comes before the menu.</summary>
public sealed class ShellShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("preloader", () => new TestGame(withPreloader: true)) { Settle = 0.5f },
    ];
}
