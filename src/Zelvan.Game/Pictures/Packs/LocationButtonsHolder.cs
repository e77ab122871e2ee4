namespace Zelvan.Game.Pictures;

/// <summary>The map of one pack: its location buttons in the order they are played.</summary>
public class LocationButtonsHolder : Component
{
    public List<LocationButton> locationButtons = [];

    public LocationButton? GetCurrentLocation() =>
        locationButtons.Find(button => button.locationData is { IsOpen: true, IsDone: false });
}
