namespace Zelvan.Game.Tutorials;

/// <summary>Waits for a tap on a button of the palette.</summary>
public class TutorialConditionOnColorBtnClick : TutorialCondition
{
    public new const string Name = "Color/OnColorBtnClick";

    public override string Autoname() => "Wait start of color btn click";

    protected override void Begin() => SVGGameController.OnColorBtnCLick += Complete;

    protected override void End() => SVGGameController.OnColorBtnCLick -= Complete;
}
