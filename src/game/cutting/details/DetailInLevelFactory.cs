/*
 * Builds a part for the level by copying the template of its kind and switching on the child that
 * shows the wanted variant.
 */
namespace Ferrowind.Game.Cutting;

public interface DetailInLevelFactory
{
    DetailInLevel Create(DetailType type, int index);
}

public sealed class DetailInLevelFactoryImpl(CarPartSettings settings) : DetailInLevelFactory
{
    public DetailInLevel Create(DetailType type, int index)
    {
        var template = type switch
        {
            DetailType.Arch => settings.ArchTemplate,
            DetailType.Pipe => settings.PipeTemplate,
            _ => throw RuntimeUtils.LogAndCrash("type type is not DetailType."),
        };

        var part = template.Instantiate();
        // The index is the child's position in the template, so reordering the template's children
        // changes which variant an index shows.
        part.Transform.RequireChild(index).SceneObject.SetActive(true);
        return new DetailInLevelImpl(part, part.Transform.RequireChildAndComponent<ParticleSystem>("DestroyParticles"), type, index);
    }
}
