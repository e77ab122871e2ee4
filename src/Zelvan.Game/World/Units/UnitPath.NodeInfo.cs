namespace Zelvan.SDK.World;

public partial class UnitPath
{
    /// <summary>A waypoint's transitions and the neighbours that they lead to.</summary>
    public class NodeInfo(UnitPathPosition _owner)
    {
        public UnitPathPosition Owner = _owner;

        /// <summary>A neighbour joined by several transitions is listed as often, which makes it likelier.</summary>
        public List<UnitPathPosition> Connections = [];

        public List<Transition> Transitions = [];
        public bool IsDynamic;

        public void Add(Transition _transition)
        {
            Transitions.AddOnce(_transition);
            IsDynamic |= _transition.Type == TransitionType.MoveAlong;
            if (_transition.Start == _transition.End)
            {
                Connections.Add(_transition.Start);
                return;
            }

            foreach (var end in new[] { _transition.Start, _transition.End }.Where(end => end != Owner))
            {
                Connections.Add(end);
            }
        }
    }
}
