namespace Brasswick.Game.Core;

/// <summary>The colours of <see cref="Debugger.Log"/>.</summary>
internal enum DebuggerColor
{
    Red,
    Green,
    Blue,
    Yellow,
}

/// <summary>Writes log lines marked with a colour.</summary>
internal static class Debugger
{
    private static readonly string[] Colors =
    [
        "<color=#ff0000>{0}</color>",
        "<color=#00ff00>{0}</color>",
        "<color=#0000ff>{0}</color>",
        "<color=#ffff00>{0}</color>",
    ];

    public static void Log(string content, DebuggerColor color) =>
        Engine.Services.Log.Info(string.Format(Colors[(int)color], content));
}
