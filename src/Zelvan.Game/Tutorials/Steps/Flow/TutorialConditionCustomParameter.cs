/*
 * Completes as soon as it begins: parameterNeeded is not tested here and only feeds the step's
 * label.
 */
namespace Zelvan.SDK.Tutorials;

/// <summary>A named condition that holds at once.</summary>
public class TutorialConditionCustomParameter : TutorialCondition
{
    public new const string Name = "Conditions/CustomParameter";

    public string parameterNeeded = "";

    public override string Autoname() => $"{base.Autoname()}: {parameterNeeded}";

    protected override void Begin() => Complete();
}
