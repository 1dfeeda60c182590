namespace Ferrowind.Game.Core;

public static class LevelObjectExtensions
{
    extension(SceneObject levelObject)
    {
        /// <summary>The level-local power index in the object's <see cref="CuttableObjectProperties"/>.</summary>
        public int Power
        {
            get => levelObject.RequireComponent<CuttableObjectProperties>().Difficulty;
            set => levelObject.RequireComponent<CuttableObjectProperties>().Difficulty = value;
        }

        /// <summary>Takes away the body and the collider that a collectable has while it is loose in the level.</summary>
        public void RemovePhysics()
        {
            Remove(levelObject.GetComponent<Collider>());
            Remove(levelObject.GetComponent<RigidBody>());
        }
    }

    // Destruction waits for the end of the frame, and a physics step may come before that.
    private static void Remove(Component? component)
    {
        component?.Enabled = false;
        component?.Destroy();
    }
}
