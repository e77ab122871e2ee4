namespace Zelvan.Engine;

/// <summary>The states, parameters and transitions of an animator, as one asset that animators can swap.</summary>
public sealed class AnimatorController : Asset
{
    public List<AnimationClip> clips = [];
    public Dictionary<AnimationId, ParameterKind> parameters = [];
    public List<Transition> transitions = [];
}
