/*
 * Lists the enabled speed-up buttons in two static lists, main and secondary, and tells whether
 * given entities are among the targets of the current one. A button adds itself when enabled and
 * removes itself when disabled, so the last entry is the one shown latest. Its targets are asked
 * anew from its open windows on each call.
 */
namespace Zelvan.SDK.Presentation;

/// <summary>Keeps track of the speed-up buttons on show and of the entities that they would hurry.</summary>
public class UISpeedUpButton : Component
{
    private const float ShowDelay = 0.1f;

    private static readonly List<UISpeedUpButton> MainVisible = new(4);
    private static readonly List<UISpeedUpButton> SecondaryVisible = new(4);
    private static readonly EntityBase[] nullList = [];

    /// <summary>The windows that the button belongs to; those among its ancestors when unset.</summary>
    public WindowBase[]? TargetWindows;

    public bool IsSecondary;

    public static event Action? OnShow;
    public static event Action? OnHide;

    /// <summary>
    /// A secondary button is considered only when _isMain is false, and the last main button is the
    /// fallback; null means that neither list has one.
    /// </summary>
    public static UISpeedUpButton? Current(bool _isMain) =>
        (_isMain ? null : SecondaryVisible.LastOrDefault()) ?? MainVisible.LastOrDefault();

    public static bool GotTarget(bool _isMain, EntityBase[] _list) =>
        Current(_isMain)?.GetTargets().Intersect(_list).Any() == true;

    public static bool GotTarget(bool _isMain, ComponentData[] _list) =>
        GotTarget(_isMain, Array.ConvertAll(_list, component => component.Entity));

    /// <summary>
    /// Windows are tried from the end of TargetWindows, which for a list gathered by WindowsAround
    /// means the outermost first. Closed windows and those without targets are passed over.
    /// </summary>
    public EntityBase[] GetTargets() => Enumerable.Reverse(TargetWindows ?? [])
        .Where(window => window.IsOpened)
        .OfType<ITargetedWindow>()
        .Select(window => window.GetTargets())
        .FirstOrDefault(targets => targets is { Length: > 0 }) ?? nullList;

    protected override void OnCreated() => TargetWindows ??= [.. WindowsAround(SceneObject)];

    protected override void OnEnabled()
    {
        (IsSecondary ? SecondaryVisible : MainVisible).Add(this);
        this.CallTimeout(() => OnShow?.Invoke(), ShowDelay);
    }

    protected override void OnDisabled()
    {
        (IsSecondary ? SecondaryVisible : MainVisible).Remove(this);
        OnHide?.Invoke();
    }

    private static IEnumerable<WindowBase> WindowsAround(SceneObject? node) =>
        node == null ? [] : node.GetAll<WindowBase>().Concat(WindowsAround(node.Parent));
}
