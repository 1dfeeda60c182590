namespace Ferrowind.Game.Ghosts;

/// <summary>Keeps its object at an offset from another, however that one turns. It moves in steps, as its source does.</summary>
public sealed class PositionConstraint : Component, IStepUpdate
{
    public Transform? Source { get; set; }

    public Vector3 Offset { get; set; }

    public void OnStep()
    {
        if (Source is not null)
            Transform.Position = Source.Position + Offset;
    }
}
