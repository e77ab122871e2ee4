/*
 * Writes an entity's custom size, moved position and flip to JSON and reads them back. Serialize
 * leaves out what matches the defaults, so Deserialize fills a missing flip with isFlippedDefault
 * and a missing coordinate with the current one, and leaves CustomMapSize alone when there is no
 * "x".
 */
namespace Zelvan.SDK.World;

public partial class ComponentMapObjectData
{
    private const float SamePlace = 0.00001f;

    /// <summary>Only what differs from the entity's defaults; nothing at all when nothing does.</summary>
    public override JsonObject? Serialize()
    {
        JsonObject record = [];
        if (CustomMapSize is { } custom)
        {
            (record["x"], record["y"], record["z"]) = (custom.X, custom.Y, custom.Z);
        }

        // The "is var" pattern matches any value; it names the position so that IsMoved judges the
        // same one that is written.
        if (Entity is { } entity && SavedPosition(entity) is var position && IsMoved(entity, position))
        {
            (record["px"], record["pz"]) = (position.X, position.Z);
        }

        if (isFlipped != isFlippedDefault)
        {
            record["f"] = isFlipped;
        }

        return record.Count > 0 ? record : null;
    }

    public override void Deserialize(JsonObject? _data)
    {
        if (_data is null || Entity is not { } entity)
        {
            return;
        }

        if (_data.ContainsKey("x"))
        {
            CustomMapSize = new Vector3(_data.Get("x", 0f), _data.Get("y", 0f), _data.Get("z", 0f));
        }

        SetFlipped(_data.Get("f", isFlippedDefault), true);
        var current = entity.ViewObjectPosition;
        var (px, pz) = (EntityBase.Coordinate(_data, "px", current.X), EntityBase.Coordinate(_data, "pz", current.Z));
        // After a version change the entity's own x and z win, with the values read above as their
        // fallback.
        if (entity.Player?.IsVersionChanged == true && entity.JSONData is { } own)
        {
            (px, pz) = (EntityBase.Coordinate(own, "x", px), EntityBase.Coordinate(own, "z", pz));
        }

        entity.ViewObjectPosition = EntityBase.TakenPlace(entity.ID, px, pz, current);
    }

    // A save in the middle of a drag keeps the place that a cancel would return to.
    private Vector3 SavedPosition(EntityBase entity) => Map.DraggedObject is { } dragged && dragged == mapObject
        ? Map.PlaceToReturnTo(dragged)
        : entity.ViewObjectPosition;

    /// <summary>
    /// Without a default position the entity counts as moved, so its place is written. Height is
    /// ignored, and the threshold is squared because the distance is.
    /// </summary>
    private static bool IsMoved(EntityBase entity, Vector3 position) =>
        PlayerEntities.GetDefaultPosition(entity.ID) is not { } placed
        || Vector3.DistanceSquared(placed.SetY(0), position.SetY(0)) >= SamePlace * SamePlace;
}
