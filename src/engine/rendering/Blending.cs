namespace Ferrowind.Engine.Rendering;

/// <summary>How a surface mixes with what lies behind it. Only opaque surfaces cast shadows.</summary>
public enum Blending
{
    Opaque,
    Transparent,
    Additive,
}
