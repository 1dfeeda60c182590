namespace Ferrowind.Engine.Rendering;

/// <summary>How a surface answers the light.</summary>
public enum Shading
{
    Lit,

    /// <summary>Shows its own colours, without light or shadow.</summary>
    Unlit,

    /// <summary>A level sea in the material's colour, with slow ripples and sparkle. It needs no texture coordinates.</summary>
    Water,

    /// <summary>
    /// Shallows and lapping foam laid over water. The vertex alpha runs from 1 at the shore to 0 at the open sea.
    /// </summary>
    Foam,
}
