/*
 * Opens the cutscene window in every mode, Hide included, and passes the object's name to the
 * window method that fits the mode. The step completes straight after that call, even when no
 * window came back, so later steps do not wait for the time given.
 */
namespace Zelvan.Game.Tutorials;

/// <summary>Places, animates or removes a figure of the cutscene window.</summary>
public class TutorialAnimatedSpawnObject : TutorialAction
{
    public new const string Name = "Windows/AnimatedSpawn";

    public string actorName = "";
    public Vector3 position;
    public SpawnMode mode;
    public bool useAnimation;
    public string animation = "";
    public float time;

    /// <summary>What the step does to its object.</summary>
    public enum SpawnMode
    {
        Show = 0,
        ShowWithTime = 1,
        ChangeAnimation = 2,
        Hide = 3,
    }

    public override string Autoname() => $"IntroSpawn {mode}: {actorName}";

    protected override void Begin()
    {
        var stage = GUIManager.Instance.OpenWindow<UICutsceneInterface>();
        switch (mode)
        {
            case SpawnMode.Hide:
                stage?.Hide(actorName);
                break;
            case SpawnMode.ChangeAnimation:
                stage?.ChangeAnimation(actorName, animation);
                break;
            // Show and ShowWithTime share this call: both pass the time, but the flag before it is
            // true only for ShowWithTime. A null animation stands for useAnimation being off.
            default:
                stage?.Spawn(
                    actorName, useAnimation ? animation : null, position, mode == SpawnMode.ShowWithTime, time);
                break;
        }

        Complete();
    }
}
