namespace Ferrowind.Game.ScreensPackage;

/// <summary>Keeps one record whole.</summary>
public interface ClassSaver
{
    bool ExistsSerializationFile { get; }

    void SerializingClass<T>(T record);

    /// <summary>Null when there is none, or when it is unreadable or not valid, which is logged.</summary>
    T? GetDeserializingClass<T>(Func<T, bool>? isValid = null) where T : class;
}

/// <summary>Keeps the record as JSON under a preference key.</summary>
public sealed class ClassSaverToJson(string fileName) : ClassSaver
{
    public bool ExistsSerializationFile => Application.Preferences.GetString(fileName).Length > 0;

    public void SerializingClass<T>(T record) => Application.Preferences.WriteDocument(fileName, record);

    public T? GetDeserializingClass<T>(Func<T, bool>? isValid = null) where T : class =>
        StoredDocument.Parse(fileName, Application.Preferences.GetString(fileName), isValid);
}
