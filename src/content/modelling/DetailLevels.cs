namespace Ferrowind.Content.Modelling;

/// <summary>Coarser copies of a model, each drawn below a size on screen at which the picture cannot show what it leaves out.</summary>
internal static class DetailLevels
{
    /// <summary>A copy's grid cells span a pixel and a half where it begins to be drawn, and less the farther it is.</summary>
    private const float CellPixels = 1.5f;

    /// <summary>
    /// Copies drawn at this size or less join every facing within a cell, and paints nearer than an eighth in each channel:
    /// a facet, an edge or a painted board that small is lost in its pixel.
    /// </summary>
    private const float JoinsAllFromPixels = 24f;

    /// <summary>Coarser than the shading of one paint toward its foot, finer than any two paints of one model differ.</summary>
    private const float ColorStep = 0.125f;

    /// <summary>Larger copies join only the shades of one paint, so that painted boards and stripes stay.</summary>
    private const float ShadeStep = 1f / 32f;

    /// <summary>Normals that meet at more than 14 degrees, as at a facet, a bevel or the lip of a barrel.</summary>
    private const float CreaseCosine = 0.97f;

    /// <summary>Normals that meet at more than 84 degrees, as on the two faces of a leaf or round a box's corner.</summary>
    private const float HardEdgeCosine = 0.1f;

    extension(Mesh model)
    {
        /// <summary>
        /// Gives the model a chain of stand-ins, one below each size, largest first, each made from the model and keeping its
        /// shape as the model does. They are made on workers from now on, or the first sight of the island would wait some
        /// tens of milliseconds for the copies of its buildings and palms.
        /// </summary>
        /// <param name="keepsCreases">
        /// Whether the copies larger than 24 pixels keep apart the normals of every crease, or only those of hard edges.
        /// </param>
        public Mesh WithDetailLevels(bool keepsCreases, params ReadOnlySpan<float> belowPixels)
        {
            var finer = model;
            foreach (var pixels in belowPixels)
            {
                var (colorStep, crease) = pixels <= JoinsAllFromPixels ? (ColorStep, -1f) : (ShadeStep, keepsCreases ? CreaseCosine : HardEdgeCosine);
                var coarse = Mesh.Deferred(() =>
                    model.Clustered(Longest(model.Bounds.Size) / (pixels / CellPixels), colorStep, crease)).Prepared();
                coarse.KeepsItsShape = model.KeepsItsShape;
                finer.StandIn = new MeshStandIn(coarse, pixels);
                finer = coarse;
            }

            return model;
        }
    }

    private static float Longest(Vector3 size) => MathF.Max(size.X, MathF.Max(size.Y, size.Z));
}
