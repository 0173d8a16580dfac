namespace Brasswick.Engine.Services;

/// <summary>Usage events. They go to the log and never leave the machine.</summary>
public static class Analytics
{
    public static void Track(string name, string data) => Log.Info($"Analytics: {name} {data}");
}
