namespace Brasswick.Engine.Services;

/// <summary>Numbers that an operator could tune from afar. With no such service, they are the settings "remote.&lt;key&gt;".</summary>
public static class RemoteConfig
{
    /// <summary>The value, or 0 when none is set.</summary>
    public static int GetInt(string key) => Settings.GetInt($"remote.{key}");
}
