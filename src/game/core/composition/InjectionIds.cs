/*
 * Each id is its own constant's name through nameof, so renaming a constant changes its value too.
 * Bindings and their users must both refer to the constant, not to a copied literal.
 */
namespace Ferrowind.Game.Core;

/// <summary>The ids of the scene bindings that share their type with others.</summary>
public static class InjectionIds
{
    public const string CharacterTransformParent = nameof(CharacterTransformParent);
    public const string CharacterRigidBodyParent = nameof(CharacterRigidBodyParent);
    public const string CollectableCubesTransformParent = nameof(CollectableCubesTransformParent);
    public const string GoldShredderParticles = nameof(GoldShredderParticles);
    public const string CanvasTransform = nameof(CanvasTransform);
    public const string UICamera = nameof(UICamera);
    public const string OrbelinScreens = nameof(OrbelinScreens);
}
