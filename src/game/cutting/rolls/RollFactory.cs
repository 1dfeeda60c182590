namespace Ferrowind.Game.Cutting;

public interface RollFactory
{
    /// <summary>A roll that has begun to grow at a blade row, between two borders on the row's x axis.</summary>
    RollMesh Create(Transform parent, float leftBorder, float rightBorder);
}

public sealed class RollFactoryImpl(RollingSettings settings) : RollFactory
{
    private static readonly Vector3 BladeEdge = new(0f, 0.19f, 0.02f);

    public RollMesh Create(Transform parent, float leftBorder, float rightBorder)
    {
        var roll = settings.SpiralGeneratorTemplate.Instantiate(parent).RequireComponent<RollMesh>();
        roll.Transform.LocalPosition = BladeEdge;
        roll.Transform.LocalRotation = Quaternion.Identity;
        roll.LeftBorder = leftBorder;
        roll.RightBorder = rightBorder;
        roll.StartScraping();
        return roll;
    }
}
