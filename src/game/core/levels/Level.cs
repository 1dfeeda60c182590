namespace Ferrowind.Game.Core;

/// <summary>Marks the root of a level, whose children are its parts and nothing else.</summary>
public sealed class Level : Component
{
    public abstract class Factory
    {
        /// <summary>Puts a copy of the template at that index into the scene.</summary>
        public abstract Level Create(int index);
    }
}

public sealed class LevelTemplateFactory(Scope scope, LevelMapSettings settings) : Level.Factory
{
    public override Level Create(int index) => scope.Instantiate(settings.LevelTemplates[index]).RequireComponent<Level>();
}
