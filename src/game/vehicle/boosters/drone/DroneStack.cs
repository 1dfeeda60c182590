/*
 * Gives each loaded cube the next slot on the drone and flies it there in an arc. Load hands out
 * slots by a running count, and Fly chases the slot as the drone moves, then Place fixes the cube
 * to the drone. Clear resets the count, which also breaks off flights under way.
 */
namespace Ferrowind.Game.Vehicle;

/// <summary>The load on a drone's back, in layers of three by three.</summary>
public sealed class DroneStack(Transform drone, WaitingView host)
{
    private const float CubeSize = 0.5f;
    private const int Side = 3;
    private const int CubesInLayer = Side * Side;
    private const float FloorHeight = 1.5f;
    private const int LastSlot = 540;
    private const int LastFlyingLayer = 60;
    private const float FlightSeconds = 0.6f;
    private const float ExtraSecondsPerLayer = 0.025f;
    private const float ArcHeight = 3f;

    private int _count;

    /// <summary>
    /// Gives a position local to the drone. Index 13 is layer 1, row 1, column 1, so (0, 2, 0): one
    /// cube size above the floor height of 1.5. Indexes above 540 share the single slot at layer
    /// 60.
    /// </summary>
    public static Vector3 Slot(int index)
    {
        var (layer, place) = Math.DivRem(Math.Min(index, LastSlot), CubesInLayer);
        var (row, column) = Math.DivRem(place, Side);
        return new Vector3(column - 1, layer, row - 1) * CubeSize + Vector3.Up * FloorHeight;
    }

    public void Load(Transform[] cubes)
    {
        foreach (var cube in cubes)
        {
            var index = _count++;
            var layer = index / CubesInLayer;

            cube.SetParent(null);
            // From index 549 on, cubes are put in place at once instead of flying.
            if (layer > LastFlyingLayer)
                Place(cube, Slot(index));
            else
                host.StartRoutine(Fly(cube, Slot(index), FlightSeconds + ExtraSecondsPerLayer * layer));
        }
    }

    /// <summary>Cubes that are still in the air stay where they are.</summary>
    public void Clear() => _count = 0;

    private Routine Fly(Transform cube, Vector3 slot, float seconds)
    {
        var start = cube.Position;
        var steps = seconds / Time.StepLength;
        // Runs slightly past the computed number of steps, so the clamped progress reaches 1 even
        // when the division leaves a fraction.
        for (var step = 0; step <= steps + 1f; step++)
        {
            var progress = Scalar.Clamp01((step + 1) / steps);
            cube.Position = Vector3.Arc(start, drone.TransformPoint(slot), progress, ArcHeight);
            cube.Rotation = Quaternion.Slerp(cube.Rotation, drone.Rotation, progress);

            yield return Wait.Step;
            // Checked after the wait, since Clear can run between two steps; otherwise the flight
            // would go on and attach the cube to the drone.
            if (_count == 0)
                yield break;
        }

        Place(cube, slot);
    }

    private void Place(Transform cube, Vector3 slot)
    {
        cube.SetParent(drone, keepWorldPose: false);
        (cube.LocalPosition, cube.LocalRotation, cube.LocalScale) = (slot, Quaternion.Identity, Vector3.One);
        cube.SkipInterpolation();
    }
}
