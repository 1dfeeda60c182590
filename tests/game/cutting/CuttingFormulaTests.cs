/*
 * Checks the throw force against a table: at yaw 30 the sine and cosine, 0.5 and 0.866, are
 * divided by their sum and scaled by 25, giving 9.15 and 15.85 with the signs turned backwards.
 */
namespace Ferrowind.Game.Tests.Cutting;

public sealed class CuttingFormulaTests
{
    [Theory]
    [InlineData(0, 0f, -25f)]
    [InlineData(30, -9.15f, -15.85f)]
    [InlineData(90, -25f, 0f)]
    [InlineData(135, -12.5f, 12.5f)]
    [InlineData(210, 9.15f, 15.85f)]
    [InlineData(300, 15.85f, -9.15f)]
    public void CollectablesAreThrownBehindTheVehicle(int yaw, float x, float z) =>
        Assert.InRange(Vector3.Distance(new Vector3(x, 50f, z), CollectableThrow.AcquireForceCollectableCubes(yaw)), 0f, 0.01f);
}
