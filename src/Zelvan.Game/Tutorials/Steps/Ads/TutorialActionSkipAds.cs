/*
 * Keeps one allowance per root in the static users and answers AllowSkipVideos with a single
 * handler, SkipIt. The handler is subscribed with the first root and removed with the last. A root
 * loses its allowance through a step with IsSkipped false, or when its OnStopEvent is raised.
 */
namespace Zelvan.SDK.Tutorials;

/// <summary>Has videos pay their rewards unwatched for as long as the tutorial runs.</summary>
public class TutorialActionSkipAds : TutorialAction
{
    public new const string Name = "Misc/SkipAds";

    private static readonly Dictionary<ITutorialStageController, string> users = [];

    /// <summary>False withdraws the tutorial's allowance.</summary>
    public bool IsSkipped = true;

    /// <summary>The action that may be skipped; empty for all.</summary>
    public string AllowedTag = "";

    public static void Allow(ITutorialStageController root, string tag)
    {
        // The first tag of a root stands; another is ignored until Disallow.
        if (!users.TryAdd(root, tag))
        {
            return;
        }

        if (users.Count == 1)
        {
            AdsZelvan.AllowSkipVideos += SkipIt;
        }

        root.OnStopEvent += OnRootComplete;
    }

    public static void Disallow(ITutorialStageController root)
    {
        if (!users.Remove(root))
        {
            return;
        }

        if (users.Count == 0)
        {
            AdsZelvan.AllowSkipVideos -= SkipIt;
        }

        root.OnStopEvent -= OnRootComplete;
    }

    public override string Autoname() =>
        $"{base.Autoname()}: {(!IsSkipped ? "Disable" : string.IsNullOrEmpty(AllowedTag) ? "Any" : AllowedTag)}";

    protected override void Begin()
    {
        if (IsSkipped)
        {
            Allow(Root!, AllowedTag);
        }
        else
        {
            Disallow(Root!);
        }

        Complete();
    }

    private static void OnRootComplete(ITutorialStageController root) => Disallow(root);

    /// <summary>
    /// Can only widen what is allowed: with tags daily and shop, action shop passes and action
    /// bonus keeps its earlier answer.
    /// </summary>
    private static void SkipIt(ref bool isAllowed, string actionID) =>
        isAllowed |= users.Values.Any(tag => string.IsNullOrEmpty(tag) || tag == actionID);
}
