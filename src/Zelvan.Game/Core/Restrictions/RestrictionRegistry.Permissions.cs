/*
 * Holds one owner's permission and has the registry recombine whenever a watched getter reports a
 * change; each recombination calls Allowed, which renews the subscriptions until Dispose ends
 * them.
 */
namespace Zelvan.SDK.Core;

public sealed partial class RestrictionRegistry<TFlags>
{
    private sealed class Permissions(
        TFlags perm, IEnumerable<SceneObject?>? allowedStatic, IEnumerable<IObjectGetter?>? allowedDynamic,
        Action update) : IDisposable
    {
        /// <summary>
        /// Keeps the getters actually subscribed to, since the owner's sequence may have changed by
        /// the time they are unsubscribed.
        /// </summary>
        private List<IObjectGetter> subscribeTargets = [];

        public TFlags Perm => perm;

        /// <summary>The objects allowed now; reading them also starts watching the getters as they are now.</summary>
        public IEnumerable<SceneObject> Allowed()
        {
            Unsubscribe();
            subscribeTargets = [.. allowedDynamic?.OfType<IObjectGetter>() ?? []];
            subscribeTargets.ForEach(getter => getter.OnGameObjectChanged += CallUpdate);
            // Evaluated lazily, so it must be read before the next Allowed or Dispose clears this
            // list.
            return subscribeTargets.Select(getter => getter.GetGameObject().OrNull())
                .Concat(allowedStatic ?? [])
                .OfType<SceneObject>();
        }

        public void Dispose() => Unsubscribe();

        private void CallUpdate() => update();

        private void Unsubscribe()
        {
            subscribeTargets.ForEach(getter => getter.OnGameObjectChanged -= CallUpdate);
            subscribeTargets.Clear();
        }
    }
}
