namespace Zelvan.Game.Pictures;

/// <summary>Every location of every pack.</summary>
public class LocationDatabase : Database<LocationDatabase, LocationData>;
