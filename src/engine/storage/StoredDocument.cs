using Microsoft.Extensions.Logging;

namespace Ferrowind.Engine.Storage;

/// <summary>JSON documents kept as text in the preference store.</summary>
public static class StoredDocument
{
    extension(PreferenceStore preferences)
    {
        /// <summary>
        /// The document under the key, or a fresh one when there is none. One that cannot be parsed or is not valid is logged
        /// with its text, so that it can be recovered by hand, and replaced by a fresh one.
        /// </summary>
        public T ReadDocument<T>(string key, Func<T> createFresh, Func<T, bool>? isValid = null)
            where T : class
        {
            var text = preferences.GetString(key);
            if (text.Length == 0)
                return createFresh();

            if (Parse(key, text, isValid, preferences.Logger) is { } stored)
                return stored;

            var fresh = createFresh();
            preferences.WriteDocument(key, fresh);
            return fresh;
        }

        /// <summary>As above, for a document whose constructor makes the fresh one.</summary>
        public T ReadDocument<T>(string key, Func<T, bool>? isValid = null)
            where T : class, new() => preferences.ReadDocument(key, () => new T(), isValid);

        public void WriteDocument<T>(string key, T document) => preferences.SetString(key, Json.Write(document));
    }

    /// <summary>The document in a stored text. Null when the text is empty, and when it is unreadable or not valid, which is logged.</summary>
    public static T? Parse<T>(string key, string text, Func<T, bool>? isValid = null) where T : class =>
        text.Length == 0 ? null : Parse(key, text, isValid, GameEngine.Current.Logger);

    private static T? Parse<T>(string key, string text, Func<T, bool>? isValid, ILogger logger) where T : class
    {
        if (Json.TryRead<T>(text, out var stored) && (isValid is null || isValid(stored)))
            return stored;

        logger.LogWarning("The stored document '{Key}' is unreadable and starts afresh. It was: {Text}", key, text);
        return null;
    }
}
