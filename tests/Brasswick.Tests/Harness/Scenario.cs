namespace Brasswick.Tests.Harness;

/// <summary>Plays the real game on the real content, with no window. docs/testing.md has examples.</summary>
internal static class Scenario
{
    /// <summary>Plays a new game.</summary>
    public static void Play(Action<GameDriver> script, Action<GameDriver>? afterRestart = null) =>
        Play(Setup.NewGame, script, afterRestart);

    /// <param name="away">How long the game stays closed before the restart.</param>
    public static void Play(
        Setup setup, Action<GameDriver> script, Action<GameDriver>? afterRestart = null, TimeSpan away = default)
    {
        using var machine = new Machine(setup);
        machine.Launch(script);
        if (afterRestart is null)
            return;

        machine.Now += away;
        machine.Launch(afterRestart);
    }

    /// <summary>Plays the script three times over, which is how a screen gets its three pictures.</summary>
    public static void PlayInEveryLanguage(Setup setup, Action<GameDriver> script)
    {
        foreach (Locale locale in Enum.GetValues<Locale>())
            Play(setup with { Locale = locale }, script);
    }

    /// <summary>For rules: fresh statics and the real tables, but no town.</summary>
    public static void WithTables(Action<GameDriver> script) => Play(new Setup { Boot = Boot.Tables }, script);

    /// <summary>Fresh statics and a running engine, with nothing of the game loaded.</summary>
    public static void WithEngine(Action<GameDriver> script) => Play(new Setup { Boot = Boot.Engine }, script);
}
