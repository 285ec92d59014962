namespace Nimbo.Services;

/// <summary>A remote-configuration service. Both updates report their end, good or bad, on a worker thread.</summary>
public interface IRemoteValues
{
    /// <summary>Puts the values that an earlier run fetched into use.</summary>
    void Activate(Action ended);

    void FetchAndActivate(Action ended);

    /// <summary>The getters throw for an unknown key and for a value that does not convert.</summary>
    string GetString(string key);

    long GetLong(string key);

    bool GetBool(string key);
}
