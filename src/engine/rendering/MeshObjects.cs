namespace Ferrowind.Engine.Rendering;

public static class MeshObjects
{
    extension(SceneObject target)
    {
        /// <summary>Gives the object a mesh filter and a mesh renderer, with one material for each sub-mesh.</summary>
        public MeshRenderer AddMesh(Mesh? mesh, params Material?[] materials)
        {
            target.Add<MeshFilter>().Mesh = mesh;

            var renderer = target.Add<MeshRenderer>();
            if (materials.Length > 0)
                renderer.SharedMaterials = materials;

            return renderer;
        }
    }
}
