namespace Nimbo.Services;

/// <summary>Typed values by key from the remote configuration, with a default for whatever it cannot give.</summary>
public static class RemoteConfig
{
    private const string ServiceClass = "Nimbo.RemoteServices.ConfigService";

    private static IService? service;

    /// <summary>The getters throw for an unknown key and for a value that does not convert.</summary>
    public interface IService : ILoadable
    {
        /// <summary>Each handler runs once, on the main thread, when the update has ended.</summary>
        event Action OnUpdated;

        string GetString(string key);

        int GetInt(string key);

        bool GetBool(string key);

        Dictionary<string, object?>? GetDictionary(string key);
    }

    public static bool IsUpdated => service is { isDone: true };

    /// <summary>Runs a callback when the values are there, at once if they are.</summary>
    public static void Update(Action? callback)
    {
        if (GetService().isDone) callback?.Invoke();
        else if (callback is not null) GetService().OnUpdated += callback;
    }

    public static void UpdateWhileSceneLoading() => SceneLoaderBase.AddLoadable(GetService());

    public static string? GetString(string key, string? defaultValue = null, bool throwOnNotFound = false) =>
        Read(from => from.GetString(key), defaultValue, throwOnNotFound);

    public static int GetInt(string key, int defaultValue = 0, bool throwOnNotFound = false) =>
        Read(from => from.GetInt(key), defaultValue, throwOnNotFound);

    public static bool GetBool(string key, bool defaultValue = false, bool throwOnNotFound = false) =>
        Read(from => from.GetBool(key), defaultValue, throwOnNotFound);

    public static Dictionary<string, object?>? GetDictionary(
        string key, Dictionary<string, object?>? defaultValue = null, bool throwOnNotFound = false) =>
        Read(from => from.GetDictionary(key), defaultValue, throwOnNotFound);

    public static IService GetService() => service ??= (Device.IsMobile ? CreateModule() : null) ?? new InvalidService();

    private static IService? CreateModule()
    {
        try
        {
            return (IService?)Activator.CreateInstance(typeof(RemoteConfig).Assembly.GetType(ServiceClass, throwOnError: true)!);
        }
        catch (Exception e)
        {
            Log.Exception(e.InnerException ?? e);
            return null;
        }
    }

    private static T Read<T>(Func<IService, T> get, T fallback, bool throwOnNotFound)
    {
        try
        {
            return get(GetService());
        }
        catch (Exception) when (!throwOnNotFound)
        {
            return fallback;
        }
    }

    /// <summary>Stands where there is no service: always up to date, and knows no key.</summary>
    public sealed class InvalidService : IService
    {
        public event Action OnUpdated { add { } remove { } }

        public string identifier => "RemoteConfig update";

        public bool isDone => true;

        public float progress => 1;

        public string GetString(string key) => throw new KeyNotFoundException(key);

        public int GetInt(string key) => throw new KeyNotFoundException(key);

        public bool GetBool(string key) => throw new KeyNotFoundException(key);

        public Dictionary<string, object?> GetDictionary(string key) => throw new KeyNotFoundException(key);

        public IEnumerator GetEnumerator() => Array.Empty<object>().GetEnumerator();

        public string GetProgressBytesString() => "";

        public void Dispose() { }
    }
}
