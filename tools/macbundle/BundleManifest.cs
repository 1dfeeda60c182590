/*
 * Writes the manifest as an XML property list and reads one back as a lookup from key to value
 * element. In such a dictionary each key is followed by its value as a sibling, so Entry and
 * Describe lay out the pairs in that order and Read pairs them again by position. Values stay
 * elements, so that a caller can tell a string from a boolean by the element's name.
 */
using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace Ferrowind.MacBundle;

/// <summary>The bundle's "Contents/Info.plist": what macOS reads to show the game and start it.</summary>
internal static class BundleManifest
{
    public const string FileName = "Info.plist";

    /// <summary>The identifier under which the stores know the game.</summary>
    public const string Identifier = "com.tamberlow.ferrowind";

    public static void Write(string path, string executable, string icon, string version, Version minimumSystem)
    {
        // The encoding is UTF-8 without a byte order mark.
        using var writer = XmlWriter.Create(path, new XmlWriterSettings { Encoding = new UTF8Encoding(false), Indent = true });
        Describe(executable, icon, version, minimumSystem).Save(writer);
    }

    /// <summary>Each key of the manifest's dictionary with the element of its value.</summary>
    /// <exception cref="XmlException">The manifest is not well-formed.</exception>
    public static Dictionary<string, XElement> Read(string path)
    {
        // By default the reader throws on a DOCTYPE, which Describe writes. Ignore skips it
        // without loading the DTD.
        using var reader = XmlReader.Create(path, new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
        var dictionary = XDocument.Load(reader).Root?.Element("dict") ?? throw new XmlException("It holds no dictionary.");
        // Takes direct children only, so the keys of a nested dictionary do not mix with these.
        return dictionary.Elements("key").ToDictionary(
            key => key.Value,
            key => key.ElementsAfterSelf().FirstOrDefault() ?? throw new XmlException($"The key {key.Value} has no value."));
    }

    /// <summary>
    /// The minimum system loses a third part of zero: 11.0.0 is written as "11.0", 10.15.4 in full.
    /// </summary>
    private static XDocument Describe(string executable, string icon, string version, Version minimumSystem) => new(
        new XDeclaration("1.0", "UTF-8", null),
        new XDocumentType("plist", "-//Apple//DTD PLIST 1.0//EN", "http://www.apple.com/DTDs/PropertyList-1.0.dtd", null),
        new XElement("plist", new XAttribute("version", "1.0"), new XElement("dict",
            Entry("CFBundleDevelopmentRegion", "en"),
            Entry("CFBundleDisplayName", "Ferrowind"),
            Entry("CFBundleExecutable", executable),
            Entry("CFBundleIconFile", icon),
            Entry("CFBundleIdentifier", Identifier),
            Entry("CFBundleInfoDictionaryVersion", "6.0"),
            Entry("CFBundleName", "Ferrowind"),
            Entry("CFBundlePackageType", "APPL"),
            Entry("CFBundleShortVersionString", version),
            Entry("CFBundleVersion", version),
            Entry("LSMinimumSystemVersion", minimumSystem.ToString(minimumSystem.Build > 0 ? 3 : 2)),
            new XElement("key", "NSHighResolutionCapable"), new XElement("true"))));

    /// <summary>
    /// XElement's constructor unfolds an array into its items, so key and value land side by side
    /// in the dictionary without a wrapper.
    /// </summary>
    private static XElement[] Entry(string key, string value) => [new("key", key), new("string", value)];
}
