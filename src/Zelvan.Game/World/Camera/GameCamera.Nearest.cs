/*
 * Orders and picks things by their distance from a point, by default the camera's focus from
 * PointCamera. The FindNearest overloads differ only in how they filter elements and read a
 * position; Nearest does the search for them.
 */
namespace Zelvan.SDK.World;

public sealed partial class GameCamera
{
    /// <summary>
    /// Squared distances sort like real ones without the root: 3 and 4 units compare as 9 and 16.
    /// </summary>
    public static int SortByDistance(IPositionDefine e1, IPositionDefine e2, Vector3 centre) =>
        Vector3.DistanceSquared(e1.Position, centre).CompareTo(Vector3.DistanceSquared(e2.Position, centre));

    /// <summary>Sorts by distance from the centre, or else from the focus, nearest first.</summary>
    public void SortByDistance<T>(List<T> list, Vector3? centre = null)
        where T : IPositionDefine
    {
        var from = centre ?? PointCamera();
        list.Sort((e1, e2) => SortByDistance(e1, e2, from));
    }

    public IPositionDefine? FindNearest(
        IEnumerable<IPositionDefine> elements, Func<IPositionDefine, bool>? condition = null) =>
        Nearest(elements, condition, element => element.Position);

    /// <summary>
    /// The Exists filter runs before a position is read, so the selector never meets a null.
    /// </summary>
    public SceneObject? FindNearest(IEnumerable<SceneObject?> objects) =>
        Nearest(objects, element => element.Exists(), element => element!.Transform.Position);

    /// <summary>The getter whose object is nearest to the focus; one without an object is right there.</summary>
    public T? FindNearest<T>(IEnumerable<T> getters, Func<T, bool>? condition = null)
        where T : class, IObjectGetter =>
        Nearest(getters, condition, getter => getter.GetGameObject().OrNull()?.Transform.Position);

    private static T? Nearest<T>(IEnumerable<T> elements, Func<T, bool>? condition, Func<T, Vector3?> position)
        where T : class?
    {
        // An element without a position is measured from the centre itself, so its distance is 0
        // and nothing can beat it. No matching element gives null.
        var centre = PointCamera();
        return elements.Where(condition ?? (_ => true))
            .MinBy(element => Vector3.DistanceSquared(position(element) ?? centre, centre));
    }
}
