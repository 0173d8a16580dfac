using System.Globalization;

namespace Brasswick.Engine.Services;

/// <summary>Small saved values by key. Changes are written together, within a second and on quitting.</summary>
public static class Settings
{
    private static SettingsFile File => Runtime.Current.Service<SettingsFile>();

    public static bool Has(string key) => File.Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => File.Values.GetValueOrDefault(key, fallback);

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public static void SetString(string key, string value) => File.Set(key, value);

    public static long GetLong(string key, long fallback = 0) =>
        long.TryParse(GetString(key), CultureInfo.InvariantCulture, out long value) ? value : fallback;

    public static void SetInt(string key, int value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetLong(string key, long value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) => SetString(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Delete(string key) => File.Remove(key);

    /// <summary>Writes now, for a value that must not lag behind the save file.</summary>
    public static void Flush() => File.Flush();

    /// <summary>
    /// Keeps the key's changes out of the settings' own writes: they reach the file only with <see cref="WriteWith"/>,
    /// for a value that must change together with another file, as coins that leave one file for another.
    /// </summary>
    public static void HoldForWriteWith(string key) => File.Hold(key);

    /// <summary>Writes the files, and the settings with them when a held key has changed, as one change.</summary>
    /// <exception cref="IOException">The change failed; see <see cref="Storage.WriteTogether"/>.</exception>
    public static void WriteWith(IReadOnlyList<(string Name, byte[] Contents)> files) => File.WriteWith(files);
}
