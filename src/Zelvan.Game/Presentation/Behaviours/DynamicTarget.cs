namespace Zelvan.SDK.Presentation;

/// <summary>Makes its object findable by a name for as long as it is enabled.</summary>
public class DynamicTarget : Component
{
    public static readonly List<DynamicTarget> Existing = [];
    public static readonly Dictionary<string, List<DynamicTarget>> Links = [];

    public new StringHashed Name = "testTarget";

    private List<DynamicTarget>? namesakes;

    public static event Action<DynamicTarget>? OnAnyEnabled;

    public static event Action<DynamicTarget>? OnAnyDisabled;

    public event Action<DynamicTarget>? OnThisEnabled;

    public event Action<DynamicTarget>? OnThisDisabled;

    /// <summary>The enabled targets of that name in the order of enabling; null when there never was one.</summary>
    public static new List<DynamicTarget>? Find(string name) => Links.GetValueOrDefault(name);

    protected override void OnEnabled()
    {
        Existing.Add(this);
        namesakes = Links[Name.ToString()] = Find(Name.ToString()) ?? [];
        namesakes.Add(this);
        OnAnyEnabled.TryExecute(this);
        OnThisEnabled.TryExecute(this);
    }

    protected override void OnDisabled()
    {
        Existing.Remove(this);
        namesakes?.Remove(this);
        OnAnyDisabled.TryExecute(this);
        OnThisDisabled.TryExecute(this);
    }
}
