/*
 * Ties the highlight's creation and destruction to the map's grid event.
 */
namespace Zelvan.SDK.World;

public partial class AreaSelection
{
    partial void OnCreatedOnMap() => Map.OnGridInitialized += UpdateGrid;

    partial void OnDestroyedOnMap() => Map.OnGridInitialized -= UpdateGrid;
}
