namespace Ferrowind.Content.Modelling;

internal static class StandingMeshes
{
    extension(Mesh mesh)
    {
        /// <summary>Marks a mesh that keeps its shape, so that its sides that face away from the eye cost nothing.</summary>
        public Mesh Standing()
        {
            mesh.KeepsItsShape = true;
            return mesh;
        }
    }
}
