namespace Ferrowind.Game.Core;

/// <summary>Trails the vehicle with the main camera.</summary>
public interface CameraFollow
{
    bool PlayerIsUpgrading { get; set; }

    bool IsFollow { get; set; }
}
