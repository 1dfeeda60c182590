namespace Ferrowind.Game.Cutting;

/// <summary>Makes the collectables that cutting throws out, with a body and a collider, and records them in the level state.</summary>
public interface CollectablesFactory
{
    /// <summary>The collectables that have been taken into the trunk.</summary>
    HashSet<int> CollectedCubesInstanceIds { get; }

    /// <summary>When each collectable was made, in real seconds since start-up.</summary>
    Dictionary<int, float> CollectableCubeAvailability { get; }

    SceneObject CreateCube(int power);

    SceneObject CreateRoll(int power);
}
