/*
 * Adds behaviours to the bare trigger zones of a HomeIsland and hands them back in settings
 * objects. Colliders covers the six places and the three world-wide slabs, Trigger covers the zone
 * around the whole island, and Guidance only reads transforms for the guide line and paints its
 * arrow. Colliders and Trigger add components to the island they are given, so each should run
 * once per island.
 */
using SkiaSharp;

namespace Ferrowind.Content.World;

/// <summary>Brings the island's trigger zones to life, and tells the guide line where they are.</summary>
internal static class IslandZones
{
    private const int ChevronSize = 64;

    /// <summary>
    /// Half the hull's length, the distance from the vehicle's middle to either end. The five
    /// places other than Sell receive it.
    /// </summary>
    private const float VehicleReach = CarTemplate.HullLength / 2f;

    private static readonly Texture Chevron = Texture.Painted(ChevronSize, ChevronSize, PaintChevron);

    public static IslandColliders Colliders(HomeIsland island)
    {
        // A solid box of 2 units around the shredder's mouth, on the wall layer. It hangs on the
        // building and not on the zone, so the zone keeps a single collider for TriggerOf to find.
        var housing = new SceneObject("Housing") { Layer = Layers.Wall }.Add(new BoxCollider { Size = new Vector3(2f) });
        island.ShredPoint.Parent!.SceneObject.Adopt(housing.SceneObject);
        // Set in world space after the adoption, so that the building's own position and yaw are
        // already counted.
        housing.Transform.Position = island.ShredPoint.Position;
        island.Sell.Add(new SellColliderBehaviour
        {
            TriggerCollider = TriggerOf(island.Sell),
            NonTriggerCollider = housing,
            ShredPoint = island.ShredPoint,
            DestinationPoint = island.Sell.Transform,
        });

        return new IslandColliders
        {
            UppergroundCollider = island.Upperground.Add<UppergroundColliderBehaviour>(),
            UndergroundCollider =
                island.Underground.Add(new UndergroundColliderBehaviour { UndergroundCollider = TriggerOf(island.Underground) }),
            GroundCollider = island.Ground.Add<GroundColliderBehaviour>(),
            UpgradeCollider = island.Upgrade.Add(new UpgradeColliderBehaviour { TriggerCollider = TriggerOf(island.Upgrade), VehicleReach = VehicleReach }),
            MapCollider = island.Map.Add(new MapColliderBehaviour { VehicleReach = VehicleReach }),
            ShopCollider = island.Shop.Add(new ShopColliderBehaviour { VehicleReach = VehicleReach }),
            MissionsCollider = island.Missions.Add(
                new MissionsColliderBehaviour { TriggerCollider = TriggerOf(island.Missions), VehicleReach = VehicleReach }),
            GarageCollider =
                island.Garage.Add(new GarageColliderBehaviour { TriggerCollider = TriggerOf(island.Garage), VehicleReach = VehicleReach }),
        };
    }

    public static IslandTriggerSettings Trigger(HomeIsland island) =>
        new() { IslandTrigger = island.IslandTrigger.Add<CallbacksBehaviourImpl>() };

    public static PathIndicatorSettings Guidance(HomeIsland island)
    {
        // The chevron points along the texture's x, the direction in which the line runs. Only x
        // is rescaled; y stays 1, so one arrow fills the line's width.
        var arrows = Material.Overlay(Color.White, Chevron);
        arrows.TextureScale = new Vector2(0.6f, 1f);

        // The targets are the pads' zones, even where a name says building, so the line ends where
        // the vehicle should stop.
        return new PathIndicatorSettings
        {
            PathIndicatorTemplate = new SceneObject("PathIndicator").With(new LineRenderer { Width = 1.7f, SharedMaterial = arrows }),
            Bridge = island.Bridge.Transform,
            SellBuilding = island.Sell.Transform,
            UpgradeBuilding = island.Upgrade.Transform,
            Map = island.Map.Transform,
            Missions = island.Missions.Transform,
        };
    }

    private static Collider TriggerOf(SceneObject zone) => zone.RequireComponent<Collider>();

    private static void PaintChevron(SKCanvas canvas)
    {
        // Half of the widest stroke is 10.5, so the arrow covers y from 2.5 to 61.5 and stays
        // inside the 64 pixels.
        SKPoint[] arrow = [new(21f, 13f), new(42f, 32f), new(21f, 51f)];
        using var paint = new SKPaint { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
        // Wide navy goes first and narrower snow over it, which leaves a rim of 3.5 pixels. The
        // segments are stroked separately, and the round caps close the corner at the tip.
        foreach (var (color, width) in new[] { (Paints.Navy, 21f), (Paints.Snow, 14f) })
        {
            (paint.Color, paint.StrokeWidth) = (color.ToSkia(), width);
            canvas.DrawPoints(SKPointMode.Polygon, arrow, paint);
        }
    }
}
