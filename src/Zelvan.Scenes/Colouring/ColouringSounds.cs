/*
 * Plays sounds for four static events of the game controller while the component is enabled.
 * OnDisabled has to drop the same four handlers, or the next enabling would add them again and
 * each sound would play twice.
 */
namespace Zelvan.Scenes;

/// <summary>Gives a voice to the moments of colouring that have none of their own.</summary>
public sealed class ColouringSounds : Component
{
    protected override void OnEnabled()
    {
        SVGGameController.OnFragmentPainted += OnPainted;
        SVGGameController.OnColorBtnCLick += OnColorPicked;
        SVGGameController.OnBoosterStart += OnBooster;
        SVGGameController.OnClick += OnTap;
    }

    protected override void OnDisabled()
    {
        SVGGameController.OnFragmentPainted -= OnPainted;
        SVGGameController.OnColorBtnCLick -= OnColorPicked;
        SVGGameController.OnBoosterStart -= OnBooster;
        SVGGameController.OnClick -= OnTap;
    }

    private static void OnPainted(MeshItem fragment) => AudioController.Play("paint");

    private static void OnColorPicked() => AudioController.Play("select_colour");

    private static void OnTap(Vector2 point)
    {
        // Only a tap on a selectable fragment of another colour than the current one counts as
        // wrong; a tap that hits no fragment, or one of the right colour, stays silent.
        if (SVGGameController.TouchHit(point, out var hit)
            && hit.Collider.Get<MeshItem>() is { CanSelect: true } fragment
            && fragment.Color != SVGSettings.CurrentColor)
        {
            AudioController.Play("wrong");
        }
    }

    private static void OnBooster(BoostActions action)
    {
        // Silent for the bomb and the brush, whose UseSound is null, and for an action without a
        // kind.
        if (BoosterKinds.Of(action)?.UseSound is { } sound)
        {
            AudioController.Play(sound);
        }
    }
}
