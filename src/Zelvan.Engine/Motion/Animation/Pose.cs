namespace Zelvan.Engine;

/// <summary>The properties that clips have driven below one object, with the values at which they rest.</summary>
internal sealed class Pose(SceneObject root)
{
    private readonly Dictionary<(string Path, AnimatedProperty Property), Channel> channels = [];
    private readonly List<Channel> moving = [];

    /// <summary>Turns to a clip; what the last one drove and this one does not goes back to rest.</summary>
    public void Begin(AnimationClip? clip)
    {
        foreach (var channel in moving)
        {
            channel.Track = null;
            channel.Origin = channel.Shown;
        }

        foreach (var (key, track) in clip?.Tracks ?? [])
        {
            if (!channels.TryGetValue(key, out var channel))
            {
                if (AnimationClip.Resolve(root, key.Path) is not { } target)
                {
                    continue;
                }

                channels[key] = channel = new Channel(target, key.Property);
            }

            channel.Track = track;
            if (!moving.Contains(channel))
            {
                channel.Settle();
                moving.Add(channel);
            }
        }
    }

    /// <summary>Shows the clip at a time, blended by a weight with what was shown when it began.</summary>
    public void Show(float time, float weight)
    {
        // By index: switching an object on may start another clip of this pose.
        for (var i = 0; i < moving.Count; i++)
        {
            moving[i].Show(time, weight);
        }

        if (weight >= 1)
        {
            moving.RemoveAll(channel => channel.Track is null);
        }
    }

    private sealed class Channel(SceneObject target, AnimatedProperty property)
    {
        private Vector4 rest;

        public AnimationTrack? Track { get; set; }

        public Vector4 Origin { get; set; }

        public Vector4 Shown { get; private set; }

        public void Settle() => Origin = Shown = rest = target.Exists() ? property.Read(target) : default;

        public void Show(float time, float weight)
        {
            if (!target.Exists())
            {
                return;
            }

            FollowPlacement();
            var value = Track is null ? rest : Track.Evaluate(time) + (property.IsOffset ? rest : default);
            Shown = Vector4.Lerp(Origin, value, weight);
            property.Write(target, Shown);
        }

        // A layout or a pool may place the object after its clip has begun; offsets then count from there.
        private void FollowPlacement()
        {
            if (property == AnimatedProperty.Position && property.Read(target) is var placed
                && Vector4.Distance(placed, Shown) > 0.01f)
            {
                Origin += placed - rest;
                rest = placed;
            }
        }
    }
}
