namespace Ferrowind.Game.ScreensPackage;

/// <summary>Keeps one record per file, as JSON, in a sub-folder of the data folder. An empty name means <see cref="FileName"/>.</summary>
public sealed class ClassSerializer(string fileName, string folderName = ClassSerializer.BaseFolderName)
{
    public const string FileExtension = ".dat";
    public const string BaseFolderName = "SavedData";

    public string FileName => fileName;

    public string FolderName => folderName;

    public void SerializingClass<T>(T record, string name = "") => Application.Files.ReplaceText(PathOf(name), Json.Write(record));

    /// <summary>Null when there is no such file.</summary>
    public T? GetDeserializingClass<T>(string name = "") where T : class =>
        ExistsSerializationFile(name) ? Json.Read<T>(Application.Files.ReadText(PathOf(name))) : null;

    public bool ExistsSerializationFile(string name = "") => Application.Files.Exists(PathOf(name));

    public void DeleteFile(string name = "") => Application.Files.Delete(PathOf(name));

    private string PathOf(string name) => $"{FolderName}/{(name.Length == 0 ? FileName : name)}{FileExtension}";
}
