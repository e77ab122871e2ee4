/*
 * Reuses figures through a static pool shared by all panels and keyed by name. Pull keeps the
 * current figure if its name fits; otherwise Push retires it to the pool and InstantiateProcessed
 * takes an idle one or makes a copy prepared for the interface.
 */
namespace Zelvan.SDK.Story;

public partial class MobPrefabPool
{
    private static readonly List<SceneObject> prefabPool = [];

    /// <summary>Places a template's figure under a parent: an idle copy of that name, or else a new one.</summary>
    public static SceneObject InstantiateProcessed(
        SceneObject _prefab, Transform _parent, bool _dontApplyUILayer = false, bool _dontChangeTransform = false)
    {
        // The layer choice matters only when a copy is made; an idle figure keeps the layers it
        // has.
        var figure = TakeIdle(_prefab.Name) ?? CopyForInterface(_prefab, _dontApplyUILayer);
        figure.Transform.SetParent(_parent);
        figure.Transform.LocalPosition = Vector3.Zero;
        // Without this step a reused figure keeps the scale and rotation of its last use.
        if (!_dontChangeTransform)
        {
            figure.Transform.LocalScale = figure.Get<UnitAppearance>() is null ? Vector3.One : ScaleOf(_prefab);
            figure.Transform.Rotation = Quaternion.Identity;
        }

        figure.Active = true;
        return figure;
    }

    public static bool DeativateComponent<T>(SceneObject _object)
        where T : class
    {
        // T may be an interface, so the component found is checked before disabling. Transforms
        // are refused with an error; a missing component just gives false.
        switch (_object.Get<T>())
        {
            case null:
                return false;
            case Component component and not Zelvan.Engine.Transform:
                component.Enabled = false;
                return true;
            default:
                Log.Error($"Failed to disable component of type {typeof(T).Name}");
                return false;
        }
    }

    private static SceneObject? TakeIdle(string name)
    {
        // Idle figures can be destroyed while they wait in the pool, so dead entries are removed
        // before the search.
        prefabPool.RemoveAll(figure => !figure.Exists());
        var idle = prefabPool.FindLast(figure => figure.Name == name);
        return idle is not null && prefabPool.Remove(idle) ? idle : null;
    }

    // The copy has no parent yet, so nothing in it wakes before it is prepared.
    private static SceneObject CopyForInterface(SceneObject template, bool keepLayers)
    {
        var copy = template.Copy();
        // The pool and Pull compare names, so the copy must bear exactly the template's name.
        copy.Name = template.Name;
        DeativateComponent<UnitAppearance>(copy);
        DeativateComponent<BoxCollider>(copy);
        foreach (var worldOnly in copy.GetAll<IDisableInGUI>().OfType<Component>())
        {
            worldOnly.Enabled = false;
        }

        if (copy.GetInChildren<Billboard>(includeInactive: true) is { } billboard)
        {
            // Clears any turn the billboard has already made, since once disabled it no longer
            // corrects it.
            billboard.Transform.LocalRotation = Quaternion.Identity;
            billboard.Enabled = false;
        }

        if (!keepLayers)
        {
            copy.GetAllInChildren<Transform>(includeInactive: true).ForEach(part => part.SceneObject.Layer = Layers.UI);
        }

        return copy;
    }

    private static Vector3 ScaleOf(SceneObject template)
    {
        var config = template.Get<UnitAppearanceConfig>();
        // Scales by one over the height and mirrors X unless the config is inverted: height 2
        // gives (-0.5, 0.5, 0.5), or (0.5, 0.5, 0.5) when inverted. No config gives (-1, 1, 1).
        return new Vector3(config is { IsInvertedHorizontal: true } ? 1 : -1, 1, 1) / (config?.Height ?? 1);
    }

    private SceneObject Pull(SceneObject template)
    {
        if (CurrentPrefab.Exists() && CurrentPrefab.Name == template.Name)
        {
            return CurrentPrefab;
        }

        Push();
        return InstantiateProcessed(template, prefabParent ?? Transform, dontApplyUILayer);
    }

    private void Push()
    {
        // Colours are restored before the figure enters the shared pool, from which another panel
        // may take it.
        RestoreColours();
        if (CurrentPrefab.Exists())
        {
            prefabPool.Add(CurrentPrefab);
            CurrentPrefab.Active = false;
        }

        CurrentPrefab = null;
    }
}
