namespace Zelvan.Game.Pictures;

public partial class SVGGameController
{
    private ButtonsInfo? _currentButtonData;

    public static event Action? OnColorChanged;

    /// <summary>The selected colour's button; null also while it is scrolled out of view.</summary>
    public ColorButton? currentButton
    {
        get => _currentButtonData is { } entry ? GetButton(entry.color) : null;
        private set => (_currentButtonData, currentColor) = (value?.data, value?.color ?? Color.White);
    }

    public void changeColor(Color color)
    {
        var button = GetButton(color) ?? (currentButton is null ? GetButton(color, forced: true) : null);
        if (button is not null && button == currentButton)
        {
            return;
        }

        currentButton?.active = false;
        if (_currentButtonData is { } previous)
        {
            EnableCollisions(previous.color, false);
        }

        EnableCollisions(color, true);

        // The entry is kept without its button too, which may scroll into view later.
        _currentButtonData = buttonsInfosList.Find(entry => SVGColor.Same(entry.color, color));
        currentColor = _currentButtonData?.color ?? color;
        button?.active = true;
        svg.ReMesh(currentColor);
        OnColorChanged.Execute();
        prevMeshItem = null;
    }

    /// <summary>Moves the selection on, unless its button is in view and its colour has fragments left.</summary>
    public void changeColor()
    {
        MeshGroup? group = null;
        if (currentButton is { } button)
        {
            group = GroupOf(button.color);
            if (group is not { Active: <= 0 })
            {
                return;
            }

            button.Hide();
            currentButton = null;
        }

        if (getNextColor(group) is { } next)
        {
            changeColor(next.color);
        }
    }

    /// <summary>The first colour after <paramref name="c"/> with fragments left, or else the last such.</summary>
    public MeshGroup? getNextColor(MeshGroup? c)
    {
        var after = c is null ? -1 : svg.groups.FindIndex(svg.groups.IndexOf(c) + 1, HasWork);
        return after >= 0 ? svg.groups[after] : svg.groups.FindLast(HasWork);
    }

    public void EnableCollisions(Color color, bool enable)
    {
        foreach (var item in GroupOf(color)?.items ?? [])
        {
            if (!enable && item.CanSelect)
            {
                item.Color = Color.White;
            }

            item.EnableCollision = enable;
        }
    }

    /// <summary>Shows how far the selected colour is and, when it is finished, goes on to the next.</summary>
    public void CheckColor()
    {
        if (GroupOf(currentColor) is not { } group)
        {
            return;
        }

        currentButton?.rate = ShareLeft(group);
        if (HasWork(group))
        {
            return;
        }

        AudioController.Play(colorDoneSound);
        if (getNextColor(group) is { } next)
        {
            DestroyCurrentColor(next);
        }
        else
        {
            GameOver();
        }
    }

    /// <summary>Praises the finished colour, takes it off the palette and selects <paramref name="c"/>.</summary>
    public void DestroyCurrentColor(MeshGroup? c)
    {
        var (finished, button) = (currentColor, currentButton);
        SVGSoaring.Show(lastTouchPoint);
        currentButton = null;
        button?.Hide();
        if (c is not null)
        {
            EnableCollisions(finished, false);
            changeColor(c.color);
        }
    }

    private static bool HasWork(MeshGroup group) => group.Active > 0;

    private static float ShareLeft(MeshGroup group) => (float)group.Active / Math.Max(group.items.Count, 1);

    private MeshGroup? GroupOf(Color color) => svg.GetColor(color, reCreate: false);
}
