using System.Reflection;

namespace Ferrowind.Driver;

/// <summary>
/// Marks a static method that takes a <see cref="Stage"/>, or a kind of one, and leaves it at a moment worth a picture.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ShotAttribute(string name) : Attribute
{
    public string Name => name;
}

/// <summary>A named scenario: a test can run it, and the playtest tool can draw it.</summary>
public sealed record Shot(string Name, MethodInfo Method)
{
    public static IReadOnlyList<Shot> All { get; } =
    [
        .. from type in typeof(Shot).Assembly.GetTypes()
           from method in type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
           let mark = method.GetCustomAttribute<ShotAttribute>()
           where mark is not null
           orderby mark.Name
           select new Shot(mark.Name, method),
    ];

    /// <summary>A new stage of the kind that the scenario asks for. The caller disposes it.</summary>
    public Stage CreateStage(string language = "en")
    {
        var constructor = Method.GetParameters().Single().ParameterType.GetConstructors().Single();
        var arguments = constructor.GetParameters()
            .Select(parameter => parameter.Name == nameof(language) ? language : Type.Missing);
        return (Stage)constructor.Invoke(BindingFlags.DoNotWrapExceptions, null, [.. arguments], null);
    }

    public void Play(Stage stage) => Method.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [stage], null);
}
