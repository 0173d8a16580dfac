namespace Brasswick.Game.Core;

// The limits and offers that depend on how far the player has come.
internal static partial class GameConfig
{
    /// <summary>How often a day an advert may double what is taken from the bank.</summary>
    public static int BankRefreshLimit => ByTownHallLevel(bankrefreshcount);

    public static int BankRefreshDelay => ByTownHallLevel(bankrefreshdelay);

    public static bool IsVipQuestState_Speedup => IsVipConditionUnfinished(0);

    public static bool IsVipQuestState_Onhook => IsVipConditionUnfinished(1);

    public static bool IsVipQuestState_RefreshTavern => IsVipConditionUnfinished(1);

    private static int ByTownHallLevel(int[] table) =>
        table[Math.Clamp(GameDataManager.GetStructureData(SMALLTYPES.TownHall)?.level ?? 1, 1, table.Length) - 1];

    private static bool IsVipConditionUnfinished(int index) =>
        GameMain.player.qInsForVip?.questConditions.ElementAtOrDefault(index)?.isUnFinished() == true;
}
