namespace Zelvan.Scenes;

/// <summary>Gives a voice to the moments of colouring that have none of their own.</summary>
public sealed class ColouringSounds : Component
{
    protected override void OnEnabled()
    {
        SVGGameController.OnFragmentPainted += OnPainted;
        SVGGameController.OnColorBtnCLick += OnColorPicked;
        SVGGameController.OnBoosterStart += OnBooster;
    }

    protected override void OnDisabled()
    {
        SVGGameController.OnFragmentPainted -= OnPainted;
        SVGGameController.OnColorBtnCLick -= OnColorPicked;
        SVGGameController.OnBoosterStart -= OnBooster;
    }

    private static void OnPainted(MeshItem fragment) => AudioController.Play("paint");

    private static void OnColorPicked() => AudioController.Play("select_colour");

    private static void OnBooster(BoostActions action)
    {
        if (action is BoostActions.Seek or BoostActions.Fill)
        {
            AudioController.Play(action == BoostActions.Seek ? "seek" : "fill");
        }
    }
}
