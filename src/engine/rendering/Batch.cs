namespace Ferrowind.Engine.Rendering;

/// <summary>What instances must share to be drawn in one call. A mirrored one has its front faces wound the other way.</summary>
public readonly record struct BatchKey(Mesh Mesh, int SubMesh, Material Material, bool IsMirrored, bool ReceivesShadows);

/// <summary>A run of a queue's instances that is drawn in one call.</summary>
public readonly record struct Batch(BatchKey Key, int First, int Count);
