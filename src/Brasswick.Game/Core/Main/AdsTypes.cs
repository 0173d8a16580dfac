namespace Brasswick.Game.Core;

/// <summary>What a rewarded video is watched for. The car-time types are in <see cref="GameConfig"/>.</summary>
internal static class AdsTypes
{
    /// <summary>The requester's own callback pays all of it.</summary>
    public const int CallbackOnly = -1;

    /// <summary>Pays nothing.</summary>
    public const int None = 0;

    public const int ProduceBuff = 1;
    public const int FactoryBuff = 2;
    public const int BusinessBuff = 3;
    public const int ProductSpeedup = 99;
    public const int BattleRewardAgain = 397;
    public const int RecoverStrength = 398;
    public const int IdleSpeedup = 399;
    public const int BuildingSpeedup = 999;
    public const int LuckyWheel = 1100;
    public const int TavernRefresh = 2020;

    /// <summary>The catalogue tab of the buildings that a buff helps; farms and factories share one.</summary>
    public static string CategoryLabel(int buffType) =>
        TextConstant.buildmenu_tabLabels[buffType is BusinessBuff or GameConfig.ADSTYPE_CARTIME_BUSSINESS ? 2 : 1];
}
