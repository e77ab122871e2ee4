/*
 * Moves the animator between states by the values of its parameters. The builder methods add
 * transitions and declare their parameters, the setters store values, and Advance calls
 * TakeTransition once per step to fade along the first transition that applies. All kinds of
 * parameter are stored as floats; the declared kind matters for triggers, which are reset when
 * taken and may interrupt any state.
 */
namespace Zelvan.Engine;

public sealed partial class Animator
{
    public Dictionary<AnimationId, ParameterKind> parameters = [];
    public List<Transition> transitions = [];

    private readonly Dictionary<AnimationId, float> values = [];

    public Animator With(params AnimationClip[] states)
    {
        // The first clip in the list is the default state, so the order of the calls counts.
        clips.AddRange(states);
        return this;
    }

    public Animator Declare(AnimationId parameter, ParameterKind kind)
    {
        // The first declaration of a parameter fixes its kind; later ones change nothing.
        parameters.TryAdd(parameter, kind);
        return this;
    }

    /// <summary>Moves to a state while a flag has a value: from the given state only, or else from any.</summary>
    public Animator When(AnimationId flag, bool value, AnimationId to, string? from = null, float fade = DefaultFade) =>
        Add(ParameterKind.Bool, flag, value ? 1 : 0, to, from, fade);

    public Animator When(
        AnimationId number, int value, AnimationId to, string? from = null, float fade = DefaultFade) =>
        Add(ParameterKind.Int, number, value, to, from, fade);

    public Animator WhenIn(
        AnimationId number, FloatRange range, AnimationId to, string? from = null, float fade = DefaultFade) =>
        Add(ParameterKind.Float, number, range, to, from, fade);

    public Animator OnTrigger(AnimationId trigger, AnimationId to, string? from = null, float fade = 0) =>
        Add(ParameterKind.Trigger, trigger, 1, to, from, fade);

    public bool HasParameter(AnimationId parameter, ParameterKind? kind = null) =>
        parameters.TryGetValue(parameter, out var declared) && (kind ?? declared) == declared;

    public float GetFloat(AnimationId parameter) => values.GetValueOrDefault(parameter);

    public bool GetBool(AnimationId parameter) => GetFloat(parameter) != 0;

    public void SetFloat(AnimationId parameter, float value) => values[parameter] = value;

    public void SetInt(AnimationId parameter, int value) => SetFloat(parameter, value);

    public void SetBool(AnimationId parameter, bool value) => SetFloat(parameter, value ? 1 : 0);

    public void SetTrigger(AnimationId parameter) => SetBool(parameter, true);

    public void ResetTrigger(AnimationId parameter) => SetBool(parameter, false);

    private Animator Add(
        ParameterKind kind, AnimationId parameter, FloatRange range, AnimationId to, string? from, float fade)
    {
        // A null string would convert to the id with hash 0, so null is kept apart here to mean
        // any state.
        transitions.Add(new Transition(parameter, range, to, from is null ? default(AnimationId?) : from, fade));
        return Declare(parameter, kind);
    }

    private bool TakeTransition()
    {
        // List order is priority: the first match wins and the rest wait for a later step.
        foreach (var transition in transitions)
        {
            // A parameter that was never set reads as 0, so a transition on a false flag can apply
            // from the start.
            var value = GetFloat(transition.Parameter);
            if (value < transition.Range.Min || value > transition.Range.Max || !MayLeaveBy(transition))
            {
                continue;
            }

            // Reset only when taken: a trigger that can't leave the present state stays set until
            // one of its transitions can.
            if (HasParameter(transition.Parameter, ParameterKind.Trigger))
            {
                ResetTrigger(transition.Parameter);
            }

            CrossFade(transition.To, transition.Fade);
            return true;
        }

        return false;
    }

    private bool MayLeaveBy(Transition transition)
    {
        if (transition.From is { } from)
        {
            // During a fade this is the state being faded to, unlike Current, so a transition can
            // leave a state that is still fading in.
            return Playback.State.Is(from);
        }

        if (HasParameter(transition.Parameter, ParameterKind.Trigger))
        {
            // This includes the trigger's own target, which then starts again.
            return true;
        }

        // A flag holds for many frames, so it only moves between the states that flags lead to and the default one:
        // a state that was played by name or by a trigger is left to play.
        return Playback.Clip is { } clip && !LeadsTo(transition, clip.Id) && IsRuledByFlags(clip);
    }

    /// <summary>
    /// Bool, Int and Float parameters all count as flags here; only triggers are left out.
    /// </summary>
    private bool IsRuledByFlags(AnimationClip clip) => clip == clips[0] || transitions.Exists(other =>
        LeadsTo(other, clip.Id) && !HasParameter(other.Parameter, ParameterKind.Trigger));

    /// <summary>
    /// The successor counts as arrived. If a flag leads to "start", which is followed by "loop",
    /// the flag still holds during "loop" and would otherwise throw it back to "start".
    /// </summary>
    private bool LeadsTo(Transition transition, AnimationId state) =>
        state == transition.To || state == Find(transition.To)?.Successor;
}
