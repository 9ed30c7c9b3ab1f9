using Core.Runtime.Serialization;
using Newtonsoft.Json;

namespace Core.Runtime.PrefsUtil;

/// <summary>Keeps whole records as JSON in the preferences.</summary>
public sealed class PrefsWrapper(DefaultSerializer serializer)
{
    /// <summary>What a load returns when the key holds nothing usable.</summary>
    public enum NotFoundPolitics
    {
        ReturnNull,
        Instantiate,
    }

    /// <summary>What a load does when the stored text cannot be read.</summary>
    public enum DeserializationExceptionPolitics
    {
        ThrowException,
        Ignore,
    }

    public void SavePrefsAsJson(string key, object prefs, bool flush)
    {
        Preferences.Set(key, serializer.SerializeString(prefs));
        if (flush)
            Preferences.Save();
    }

    public T? LoadPrefsFromJson<T>(
        string key,
        NotFoundPolitics notFoundPolitics,
        DeserializationExceptionPolitics exceptionPolitics
    )
        where T : class, new()
    {
        if (Preferences.Get(key) is { Length: > 0 } text)
        {
            try
            {
                return serializer.DeserializeString<T>(text);
            }
            catch (JsonException) when (exceptionPolitics == DeserializationExceptionPolitics.Ignore) { }
        }
        return notFoundPolitics == NotFoundPolitics.Instantiate ? new T() : null;
    }
}
