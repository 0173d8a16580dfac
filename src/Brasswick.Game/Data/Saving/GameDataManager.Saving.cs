using System.Buffers.Binary;
using System.IO.Compression;
using System.Text;
using System.Text.Json;

namespace Brasswick.Game.Data;

// The save file is the town and the player, each as JSON, then GZip, then Base64, with a bar between them.
internal static partial class GameDataManager
{
    public const string SaveFileName = "playerdata";

    /// <summary>Stands in for the save's text when there is no file.</summary>
    public const string NoSave = "fail";

    public const bool UseCompressMode = true;

    private const char PartSeparator = '|';

    /// <summary>False while the town is being built at start-up.</summary>
    public static bool canSaveData { get; set; } = true;

    /// <summary>Writes the whole save file now.</summary>
    public static void SavePlayerData()
    {
        if (!canSaveData)
        {
            Debugger.Log(">>>>>>>>>>>>>>>>>>>>>>>>>>>> Can not save data <<<<<<<<<<<<<<<<<<<<<<<<<<<", DebuggerColor.Red);
            return;
        }

        Debugger.Log(">>>>>>>>>>>>>>>>>>>>>>>>>>>> SavePlayerData <<<<<<<<<<<<<<<<<<<<<<<<<<<", DebuggerColor.Green);
        GameMain.player.lastSaveTime = NetworkManager.GetCurrentTime();
        LocalDataManager.SaveFile(GetStructuresJson() + PartSeparator + GetPlayerData(), SaveFileName);
    }

    /// <summary>A routine that saves at the end of the step.</summary>
    public static IEnumerable<Wait> SavePlayerDataLocalAsync()
    {
        yield return Wait.EndOfStep;
        SavePlayerData();
    }

    /// <summary>Where a copy would go to the server, which keeps none.</summary>
    public static void SaveGameData_Net()
    {
    }

    /// <summary>Stamps every building with the time and gives the encoded town.</summary>
    public static string GetStructuresJson()
    {
        int now = NetworkManager.GetCurrentTime();
        buildings.ForEach(record => record.LogoutTime = now);
        var town = new GameData { buildings = buildings.ConvertAll(record => record.AsConfirmed()), roadList = roadList };
        return Base64Encode(JsonMapper.ToJson(town));
    }

    public static string GetPlayerData() => Base64Encode(JsonMapper.ToJson(GameMain.player));

    /// <summary>Decodes the save. A part that is null is to be made new; a damaged file gives neither.</summary>
    public static (GameData? Town, PlayerData? Player) ReadSavedState(string text)
    {
        if (text == NoSave)
            return default;

        try
        {
            if (text.Split(PartSeparator) is not [var town, var player, ..])
                throw new FormatException("The file ends before the player's part.");

            return (DecodePart<GameData>(town), DecodePart<PlayerData>(player));
        }
        catch (Exception fault) when (fault is FormatException or InvalidDataException or JsonException)
        {
            Log.Error($"The save is damaged, so a new game starts: {fault.Message}");
            KeepDamagedSave();

            // The tutorial must not resume in a town that no longer exists.
            LocalDataManager.Init();
            return default;
        }
    }

    public static string Base64Encode(string text) =>
        Convert.ToBase64String(CompressBytes(Encoding.UTF8.GetBytes(text)));

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="InvalidDataException">The bytes are not one whole GZip member.</exception>
    public static string Base64Decode(string text) =>
        Encoding.UTF8.GetString(Decompress(Convert.FromBase64String(text)));

    public static byte[] CompressBytes(byte[] bytes)
    {
        using var packed = new MemoryStream();
        using (var compressor = new GZipStream(packed, CompressionLevel.Fastest))
            compressor.Write(bytes);
        return packed.ToArray();
    }

    /// <exception cref="InvalidDataException">The bytes are not one whole GZip member.</exception>
    public static byte[] Decompress(byte[] bytes)
    {
        using var plain = new MemoryStream();
        using (var decompressor = new GZipStream(new MemoryStream(bytes), CompressionMode.Decompress))
            decompressor.CopyTo(plain);

        // A member that is cut short inflates without complaint; only its missing length field tells.
        if (bytes.Length < sizeof(int)
            || BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(^sizeof(int))) != plain.Length)
        {
            throw new InvalidDataException("The data is not as long as its length field says.");
        }

        return plain.ToArray();
    }

    private static void KeepDamagedSave()
    {
        try
        {
            Log.Info($"The damaged save is kept as {Storage.SetAside(SaveFileName)}.");
        }
        catch (Exception failure) when (Storage.IsFileFailure(failure))
        {
            Log.Error("The damaged save could not be kept.", failure);
        }
    }

    private static T? DecodePart<T>(string part) where T : class =>
        part.Length == 0 ? null : JsonMapper.ToObject<T>(Base64Decode(part));
}
