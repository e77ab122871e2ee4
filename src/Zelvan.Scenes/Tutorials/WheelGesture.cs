/*
 * Builds the zoom hint as a round card on which a mouse wheel and a lens move together in one
 * looping clip.
 */
namespace Zelvan.Scenes;

/// <summary>A mouse whose wheel turns, which shows how to zoom.</summary>
public sealed class WheelGesture : FloatingElement
{
    /// <summary>
    /// The clip finds its parts by the names Wheel and Lens, so they must match. Equal first and
    /// last keys let it loop without a jump. The radius 98 is half of 196, which makes the card a
    /// circle.
    /// </summary>
    public static SceneObject Template() => PointerTemplates.Root(TutorialActionShowAnimation.ZoomTemplate)
        .Holding(Kit.Box(
                Kit.Art("pointers/mouse", 132).At(Anchor.MiddleCenter, -Theme.Gap, 0),
                Kit.Art("pointers/wheel", 132).Named("Wheel").At(Anchor.MiddleCenter, -Theme.Gap, 0),
                Kit.Art("pointers/lens", 76).Named("Lens").At(Anchor.MiddleCenter, 46, Theme.Margin)
                    .Pivoted(Anchor.MiddleCenter))
            .Size(196).At(Anchor.MiddleCenter).On(Theme.Card, Theme.CardShape with { Radius = 98 })
            .With<Animator>(animator => animator.With(new AnimationClip("Turn", 1.1f)
                .Move("Wheel", [(0, -6), (0, 6), (0, 6), (0, -6)], Easing.easeInOutSine)
                .Scale("Lens", [0.75f, 1.1f, 1.1f, 0.75f], Easing.easeInOutSine)
                .Looping())))
        .With<WheelGesture>();
}
