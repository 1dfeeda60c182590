/*
 * Pairs the money label with a factory that clones it from a template under a given parent.
 */
namespace Ferrowind.Game.Core;

/// <summary>A money label that rises from the shredder.</summary>
public sealed class Dollar : Component
{
    public required Text Text { get; init; }

    public sealed class Factory(SceneObject template, Transform parent)
    {
        public Dollar Create()
        {
            var label = template.Instantiate(parent);
            label.Name = "DollarSign";
            // Ends the game if the template's root lacks a Dollar.
            return label.RequireComponent<Dollar>();
        }
    }
}
