namespace Zelvan.Game.Pictures;

public partial class SVGGameController
{
    public readonly List<ButtonsInfo> buttonsInfosList = [];
    public RowPooledScrollPanel pool = null!;

    /// <summary>Raised when the player presses a palette button, before the selection changes.</summary>
    public static event Action? OnColorBtnCLick;

    /// <summary>Brings a button that has just come into view up to date.</summary>
    public static void UpdateButton(ColorButton button)
    {
        if (button.data is not { } entry || CheckRemoveButton(entry))
        {
            return;
        }

        button.rate = ShareLeft(Instance.GroupOf(entry.color)!);
        button.active = entry.color == CurrentColor;
    }

    public static void RemoveButton(ButtonsInfo? entry) => Instance.pool.Remove(entry);

    /// <summary>Whether an entry is no longer needed; that of a finished colour is removed.</summary>
    public static bool CheckRemoveButton(ButtonsInfo entry)
    {
        var group = Instance.GroupOf(entry.color);
        if (group is { Active: <= 0 })
        {
            RemoveButton(entry);
        }

        return group is not { Active: > 0 };
    }

    /// <summary>A colour's button while it is in view; forcing scrolls to it.</summary>
    public ColorButton? GetButton(Color color, bool forced = false) =>
        pool.Find<ButtonsInfo>(entry => SVGColor.Same(entry.color, color), forced) as ColorButton;

    public void LoadButtons()
    {
        AudioController.Play(preloadSound);
        UpdateButtonInfoList();
        if (buttonsInfosList is [var first, ..])
        {
            changeColor(first.color);
        }
    }

    public void UpdateButtonInfoList()
    {
        DestroyButtons();
        buttonsInfosList.Clear();
        buttonsInfosList.AddRange(svg.groups
            .Where(group => group.myNumber > 0 && HasWork(group))
            .Select(group => new ButtonsInfo(group.myNumber, group.color, () => OnButtonPressed(group.color))));
        UpdateColorsPool();
        if (pool.SceneObject.ActiveInHierarchy)
        {
            pool.Set(buttonsInfosList);
        }
    }

    public void UpdateColorsPool()
    {
        if (pool.SceneObject.ActiveInHierarchy)
        {
            pool.SetColumnsCount(1);
        }
    }

    public void UpdateOrientation() => UpdateButtonInfoList();

    public void DestroyButtons() => pool.Clear();

    /// <summary>Refreshes the button of a colour that was painted without being selected.</summary>
    public void CheckColor(Color color)
    {
        if (GroupOf(color) is not { } group || GetButton(color) is not { } button)
        {
            return;
        }

        if (HasWork(group))
        {
            button.rate = ShareLeft(group);
        }
        else
        {
            button.Hide();
        }
    }

    private void OnButtonPressed(Color color)
    {
        OnColorBtnCLick.Execute();
        changeColor(color);
    }
}
