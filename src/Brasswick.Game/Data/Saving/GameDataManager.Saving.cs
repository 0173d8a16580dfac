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

    /// <summary>The most that the file may be: a grown town's save is a few dozen kilobytes.</summary>
    public const int SaveFileLimit = 16 << 20;

    /// <summary>The most that one part may inflate to: a grown town is a few hundred kilobytes of JSON.</summary>
    public const int InflatedLimit = 8 << 20;

    /// <summary>The fewest seconds between two reminders that the game could not be saved.</summary>
    public const int SaveFailureReminderSeconds = 60;

    private const float SaveFailureReminderShown = 3;
    private const float KeptSaveReminderShown = 8;

    private const char PartSeparator = '|';

    private static string? readAhead;

    private static double lastSaveFailureReminder = double.NegativeInfinity;

    /// <summary>Where the damaged save of this start was kept, until the new town has said so.</summary>
    public static string? keptDamagedSave { get; private set; }

    /// <summary>False while the town is being built at start-up.</summary>
    public static bool canSaveData { get; set; } = true;

    /// <summary>
    /// The settings that change together with the save, and so are written only with it (<see cref="SavePlayerData"/>):
    /// the bank's coins against the gold, the letters taken against their goods, the days signed and asked, the
    /// wheel's wait and spin asked, the day's reset and the salvage rolls against what they paid.
    /// </summary>
    public static readonly string[] SettingsSavedWithTheGame =
    [
        GameConfig.TempCoinSaveCount, LocalDataManager.takenmailsflag, SignInLedger.Key, SignInLedger.AskedKey,
        LocalDataManager.NextWheelTimeKey, WheelPrize.AskedKey, NetworkManager.NewDayFlag, LocalDataManager.PiaoFuBoxTodayGetNumKey,
    ];

    /// <summary>The saves asked for since the last one written while saving was not allowed: no failure, but a wait.</summary>
    public static int heldBackSaves { get; private set; }

    /// <summary>The saves that could not be written since the last one that was.</summary>
    public static int failedSaves { get; private set; }

    /// <summary>Whether the last save that was written, or tried, reached the disk.</summary>
    public static bool LastSaveSucceeded { get; private set; } = true;

    private static int heldSaves;
    private static bool saveWaits;

    /// <summary>Makes the settings of <see cref="SettingsSavedWithTheGame"/> wait for the save.</summary>
    public static void HoldSettingsForTheSave()
    {
        foreach (string key in SettingsSavedWithTheGame)
            Settings.HoldForWriteWith(key);
    }

    /// <summary>
    /// Writes the whole save file now, and with it, as one change, the settings and the local letters that changed
    /// with it: a stop at any point leaves all of them as they were before or as they are now. False when the game
    /// may not save yet, or the write failed; the next save then writes all that changed.
    /// </summary>
    /// <remarks>
    /// The town being built asks for a save at nearly every building it places, and a full disk fails every save: each
    /// such run is told once and then counted, so that the log does not bury what else happens in it.
    /// </remarks>
    public static bool SavePlayerData()
    {
        if (!canSaveData || GameStop.IsStopped)
        {
            if (heldBackSaves++ == 0)
                Debugger.Log(">>>>>>>>>>>>>>>>>>>>>>>>>>>> Can not save data <<<<<<<<<<<<<<<<<<<<<<<<<<<", DebuggerColor.Red);
            return false;
        }

        if (heldSaves > 0)
        {
            saveWaits = true;
            return true;
        }

        Debugger.Log(">>>>>>>>>>>>>>>>>>>>>>>>>>>> SavePlayerData <<<<<<<<<<<<<<<<<<<<<<<<<<<", DebuggerColor.Green);
        GameMain.player.lastSaveTime = NetworkManager.GetCurrentTime();
        try
        {
            byte[] save = Encoding.UTF8.GetBytes(GetStructuresJson() + PartSeparator + GetPlayerData());
            Settings.WriteWith(LocalDataManager.MailsToSave() is { } mails ? [(SaveFileName, save), mails] : [(SaveFileName, save)]);
            LocalDataManager.MailsSaved();
            NetworkManager.KeepUUID();
        }
        catch (Exception failure) when (Storage.IsFileFailure(failure))
        {
            // The old files stay whole, or the change is finished from its journal, and the next save tries again.
            if (failedSaves++ == 0)
                Log.Error($"Could not write \"{SaveFileName}\"; the saves that fail after it are counted.", failure);
            RemindOfSaveFailure();
            return LastSaveSucceeded = false;
        }

        if (heldBackSaves > 1)
            Log.Info($"{heldBackSaves} saves waited until saving was allowed.");
        if (failedSaves > 0)
            Log.Info($"\"{SaveFileName}\" is written again, after {failedSaves} saves that could not be.");
        (heldBackSaves, failedSaves) = (0, 0);
        return LastSaveSucceeded = true;
    }

    /// <summary>
    /// Makes the saves asked for until the scope ends one save at its end, so that a reward of several lines reaches
    /// the file whole, with whatever it was taken from.
    /// </summary>
    public static SaveScope OneSave()
    {
        heldSaves++;
        return new SaveScope();
    }

    internal readonly struct SaveScope : IDisposable
    {
        public void Dispose()
        {
            if (--heldSaves > 0 || !saveWaits)
                return;

            saveWaits = false;
            SavePlayerData();
        }
    }

    /// <summary>Reads the save file ahead of the town, once; a file longer than it may be reads as damaged.</summary>
    /// <exception cref="UnreadableFileException">The file is there, but could not be read.</exception>
    public static void ReadSaveFile()
    {
        try
        {
            readAhead ??= Storage.IsTaken(SaveFileName) ? Storage.ReadText(SaveFileName, SaveFileLimit) : NoSave;
        }
        catch (InvalidDataException fault)
        {
            Log.Error($"The save is longer than it may be: {fault.Message}");
            readAhead = "";
        }
    }

    /// <summary>Decodes what <see cref="ReadSaveFile"/> read, for the town to be built from.</summary>
    /// <inheritdoc cref="ReadSaveFile"/>
    public static (GameData? Town, PlayerData? Player) TakeSavedState()
    {
        ReadSaveFile();
        string text = readAhead!;
        readAhead = null;
        return ReadSavedState(text);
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
        long now = NetworkManager.GetCurrentTime();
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

            return (DecodeTown(town), DecodePlayer(player));
        }
        catch (Exception fault) when (IsDamage(fault))
        {
            Log.Error($"The save is damaged, so a new game starts: {fault.Message}");
            if (!KeepDamagedSave())
                return default;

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

    /// <exception cref="InvalidDataException">
    /// The bytes are not one whole GZip member, or they inflate to more than <paramref name="limit"/> bytes.
    /// </exception>
    public static byte[] Decompress(byte[] bytes, int limit = InflatedLimit)
    {
        using var plain = new MemoryStream();
        using (var decompressor = new GZipStream(new MemoryStream(bytes), CompressionMode.Decompress))
        {
            byte[] buffer = new byte[81920];
            for (int read; (read = decompressor.Read(buffer)) > 0;)
            {
                if (plain.Length + read > limit)
                    throw new InvalidDataException($"The data inflates to more than the {limit} bytes it may.");
                plain.Write(buffer, 0, read);
            }
        }

        // A member that is cut short inflates without complaint; only its missing length field tells.
        if (bytes.Length < sizeof(int)
            || BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(^sizeof(int))) != plain.Length)
        {
            throw new InvalidDataException("The data is not as long as its length field says.");
        }

        return plain.ToArray();
    }

    /// <summary>Whether a fault met in decoding a saved text means that the text is damaged.</summary>
    public static bool IsDamage(Exception fault) =>
        fault is FormatException or InvalidDataException or JsonException or NotSupportedException or InvalidOperationException
            or ArgumentException or OverflowException;

    /// <summary>Moves the damaged file aside; when it cannot be moved, the game stops rather than write over it.</summary>
    private static bool KeepDamagedSave()
    {
        if (!Storage.IsTaken(SaveFileName))
            return true;

        try
        {
            string kept = Storage.SetAside(SaveFileName);
            keptDamagedSave = Storage.PathOf(kept);
            Log.Info($"The damaged save is kept as {kept}.");
            return true;
        }
        catch (Exception failure) when (Storage.IsFileFailure(failure))
        {
            GameStop.Stop(string.Format(TextConstant.gameinit_unkeptsave, Storage.PathOf(SaveFileName)), failure);
            return false;
        }
    }

    /// <summary>Tells the player, at most once a minute, that the town could not be saved.</summary>
    private static void RemindOfSaveFailure()
    {
        if (Time.SinceStart - lastSaveFailureReminder < SaveFailureReminderSeconds || Scene.Find<UIManager>() is not { } screen)
            return;

        lastSaveFailureReminder = Time.SinceStart;
        screen.ShowTextRemind(TextConstant.save_failed, SaveFailureReminderShown);
    }

    /// <summary>The new town says, once, that the old one was damaged and where it is kept.</summary>
    public static void TellOfKeptSave()
    {
        if (keptDamagedSave is not { } path)
            return;

        keptDamagedSave = null;
        UIManager.Instance.ShowTextRemind(string.Format(TextConstant.save_damagedkept, path), KeptSaveReminderShown);
    }

    private static GameData? DecodeTown(string part)
    {
        if (part.Length == 0)
            return null;

        GameData town = JsonMapper.ToObject<GameData>(Base64Decode(part));
        SaveCheck.Check(town);
        return town;
    }

    private static PlayerData? DecodePlayer(string part)
    {
        if (part.Length == 0)
            return null;

        PlayerData player = JsonMapper.ToObject<PlayerData>(Base64Decode(part));
        SaveCheck.Check(player);
        return player;
    }
}
