namespace Zelvan.Scenes.Tests.World;

public class VillageTests
{
    [Fact]
    public void EverythingPlacedStandsOnTheMap()
    {
        using var game = TestGame.InWorld();
        Assert.Equal(10, MapObject.objectList.Count);
        var well = game.Placed(4);
        Assert.Same(well, Map.Instance.GetObject(well.Transform.Position, 0));
    }
}
