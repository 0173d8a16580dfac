namespace Brasswick.Game.Quests;

/// <summary>
/// What the sign-in book has paid on this device, so that a server that answers "yes" again cannot be paid twice: each
/// day of a cycle stands for one date of the calendar and is paid once, and each box once a cycle of 30 days.
/// </summary>
internal static class SignInLedger
{
    public const string Key = "signInPaid";

    /// <summary>The signature or box asked of the server and not yet answered (<see cref="Asked"/>).</summary>
    public const string AskedKey = "signInAsked";

    /// <summary>Dates further back than this can no longer be signed, and are forgotten.</summary>
    private const int Memory = 2 * UI_Sign_in.DayCount;

    /// <summary>Today's date in the game's calendar, UTC+8, counted in days since 1970.</summary>
    public static int Today => NetworkManager.CalendarDay();

    /// <summary>
    /// Notes the day <paramref name="day"/> of the cycle in which today is the day <paramref name="todayInCycle"/> as
    /// paid. False, noting nothing, when that day was paid already or its date lies outside the cycle that ends today.
    /// </summary>
    public static bool TryPayDay(int day, int todayInCycle)
    {
        int date = Today - todayInCycle + day;
        Ledger ledger = Read();
        if (day > todayInCycle || date <= Today - UI_Sign_in.DayCount || ledger.days.Contains(date))
            return false;

        ledger.days = [.. ledger.days.Where(paid => paid > Today - Memory), date];
        Write(ledger);
        return true;
    }

    /// <summary>Notes the box as paid for the cycle in which today is the day <paramref name="todayInCycle"/>; false when it was.</summary>
    public static bool TryPayBox(int box, int todayInCycle)
    {
        int start = Today - todayInCycle;
        Ledger ledger = Read();
        if (box is < 0 or >= UI_Sign_in.BoxCount)
            return false;
        if (ledger.boxes.Length != UI_Sign_in.BoxCount)
            ledger.boxes = [.. Enumerable.Repeat(int.MinValue, UI_Sign_in.BoxCount)];
        if (ledger.boxes[box] != int.MinValue && start < (long)ledger.boxes[box] + UI_Sign_in.DayCount)
            return false;

        ledger.boxes[box] = start;
        Write(ledger);
        return true;
    }

    /// <summary>
    /// What was last asked of the server and not yet answered: "day:DATE:1" for the day of that date, made up for
    /// diamonds, "day:DATE:0" for today, "box:BOX:START" for a box of the cycle that began on START; empty for
    /// nothing. The server keeps its book in a file of its own, which a game that stops before it has paid could leave
    /// ahead of the save: what the book then shows as signed, and this record as asked, is paid at the next opening.
    /// </summary>
    public static string Asked => Settings.GetString(AskedKey);

    /// <summary>Notes what is asked, in the save, before the server hears of it; false when the save failed.</summary>
    public static bool NoteAsked(string asked)
    {
        Settings.SetString(AskedKey, asked);
        return GameDataManager.SavePlayerData();
    }

    /// <summary>Forgets what was asked, with the save that pays the answer.</summary>
    public static void ForgetAsked()
    {
        Settings.Delete(AskedKey);
        GameDataManager.SavePlayerData();
    }

    private static Ledger Read()
    {
        try
        {
            return Settings.GetString(Key) is { Length: > 0 } json ? JsonMapper.ToObject<Ledger>(json) : new Ledger();
        }
        catch (System.Text.Json.JsonException fault)
        {
            // What it held is lost; the server's book still stands between a player and a second payment.
            Log.Error($"The setting {Key} is damaged, so it starts anew: {fault.Message}");
            return new Ledger();
        }
    }

    /// <summary>Written with the save that holds the goods it guards, and only with it.</summary>
    private static void Write(Ledger ledger)
    {
        Settings.SetString(Key, JsonMapper.ToJson(ledger));
        GameDataManager.SavePlayerData();
    }

    private sealed class Ledger
    {
        /// <summary>The dates whose days were paid.</summary>
        public int[] days = [];

        /// <summary>For each box, the first date of the cycle in which it was last paid; int.MinValue for never.</summary>
        public int[] boxes = [];
    }
}
