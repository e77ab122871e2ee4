namespace Zelvan.Scenes;

/// <summary>Lets the looks of a list's cell follow smoothly when the list moves the cell to another place.</summary>
public sealed class Gliding : Component
{
    private const float Response = 14;

    public UIRect looks = null!;

    private Vector2? shownAt;

    protected override void OnEnabled() => shownAt = null;

    protected override void LateUpdate()
    {
        var place = Rect.AnchoredPosition;
        var next = Vector2.Lerp(place, shownAt ?? place, MathF.Exp(-Response * Time.Delta));
        shownAt = Vector2.DistanceSquared(next, place) < 0.25f ? place : next;
        if (looks.AnchoredPosition != shownAt - place)
        {
            looks.AnchoredPosition = shownAt.Value - place;
        }
    }
}
