namespace Zelvan.Game.Pictures;

// What tutorials ask in order to point at a fragment or a colour.
public partial class SVGGameController
{
    /// <summary>The smallest fragment of the selected colour that is still to colour.</summary>
    public static MeshItem? NextMeshItem() => Instance.svg.Seek(CurrentColor);

    /// <summary>An unpainted fragment of a palette number, if possible with an area between the bounds.</summary>
    public static MeshItem? NextMeshItem(int number, float MinSquare, float MaxSquare)
    {
        if (number < 0)
        {
            return NextMeshItem();
        }

        var group = Colors.Find(each => each.myNumber == number) ?? Colors.Find(HasWork);
        return group?.items.Find(item => item.CanSelect && item.Node.square > MinSquare && item.Node.square < MaxSquare)
            ?? group?.FirstUnpainted();
    }

    /// <summary>The shown button of a palette number, or else that of the colour after the selected one.</summary>
    public static SceneObject? NextButton(int number)
    {
        var game = Instance;
        var wanted = number > 0 && NextMeshItem(number, 0, 0) is { } mi ? game.GetButton(mi.Color) : null;
        wanted ??= game.AnotherColor() is { } next ? game.GetButton(next.color, forced: true) : null;
        return wanted?.SceneObject;
    }

    // After the last colour "the next" is that colour itself, and a click on it would change nothing.
    private MeshGroup? AnotherColor()
    {
        var selected = GroupOf(CurrentColor);
        return getNextColor(selected) is var next && next != selected ? next : svg.groups.Find(HasWork);
    }
}
