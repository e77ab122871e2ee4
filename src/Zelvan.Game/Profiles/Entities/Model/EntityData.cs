namespace Zelvan.SDK.Profiles;

/// <summary>The definition of a kind of entity: its looks, its behaviour template and its component data.</summary>
public class EntityData : DatabaseEntry<EntityDatabase, EntityData, EntityDatabase.CategorySettings>
{
    private const int NoLevel = 100;

    public static Func<EntityData, Vector3>? OnSizeRequest;

    public Sprite? IconGUI;
    public SceneObject? prefab;
    public int level = NoLevel;
    public TypeSerialized? IndividualBehaviour;

    /// <summary>
    /// Copied for every entity; when the data gives none, a blank one of the behaviour class is made.
    /// </summary>
    public EntityBase SerializedBahaviour = null!;
    public List<ComponentData> dataList = [];

    public int Level => level;

    public Vector3 Size => OnSizeRequest?.Invoke(this) ?? Vector3.Zero;

    public Type GetBehaviour() => IndividualBehaviour?.Type
        ?? Settings.CustomBehaviour?.Type ?? Owner.DefaultSettings.CustomBehaviour?.Type ?? typeof(EntityBase);

    public ComponentData? GetData(ComponentController _owner) => dataList.Find(data => data.Owner == _owner);

    public T? GetData<T>() where T : class => dataList.OfType<T>().FirstOrDefault();

    public T? GetSettings<T>() where T : class => Settings.ComponentSettings.OfType<T>().FirstOrDefault();

    /// <summary>Completes what a data file may leave out.</summary>
    public override void Init()
    {
        SerializedBahaviour ??= (EntityBase)Activator.CreateInstance(GetBehaviour())!;
        if (!SerializedBahaviour.GetType().IsAssignableTo(GetBehaviour()))
        {
            Log.Error($"The behaviour template of {Name} is not a {GetBehaviour().Name}");
        }
        else if (SerializedBahaviour.GetType() != GetBehaviour())
        {
            IndividualBehaviour = SerializedBahaviour.GetType();
        }

        Owner.Components.GetComponents().ForEach(controller => controller.AdoptData(this));
        ValidateComponents();
        CalculateLevel();
    }

    /// <summary>The lowest level among the parts; a negative one counts only when no part has another.</summary>
    public void CalculateLevel()
    {
        var levels =
            dataList.Prepend<Asset>(SerializedBahaviour).OfType<ILeveled>().Select(part => part.Level).ToList();
        level = levels.Where(each => each >= 0).Append(NoLevel).Min();
        if (level == NoLevel && levels is [.., < 0 and var last])
        {
            level = last;
        }
    }

    /// <summary>Leaves exactly one data object per controller of the database, in the controllers' order.</summary>
    public bool ValidateComponents()
    {
        if (Owner?.Components.GetComponents() is not { } controllers)
        {
            return false;
        }

        var wanted = controllers.ConvertAll(controller => GetData(controller) ?? controller.MakeData(this));
        dataList.Except(wanted).ToList().ForEach(stray => stray.Destroy());
        dataList = wanted;
        ValidateDataList();
        return true;
    }

    public void ValidateDataList()
    {
        foreach (var data in dataList)
        {
            data.Data = this;
            data.Entity = SerializedBahaviour;
            data.Settings = Settings.ComponentSettings.Find(settings => settings.Owner == data.Owner)!;
        }
    }

    public void ComponentsFree()
    {
        dataList.ForEach(data => data.Destroy());
        dataList.Clear();
    }
}
