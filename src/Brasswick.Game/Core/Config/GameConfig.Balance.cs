namespace Brasswick.Game.Core;

internal static partial class GameConfig
{
    // The town-hall levels that unlock better roads.
    public const int RoadLevelLimit1 = 7;
    public const int RoadLevelLimit2 = 10;
    public const int RoadLevelLimit3 = 10;

    /// <summary>The hero slots of an idle team.</summary>
    public const int Max_Hero_Count = 10;

    /// <summary>A hero is picked for an idle run automatically only with more strength than this.</summary>
    public const int Hong_Strength_Limit = 5;

    public const int Strength_Cost_time = 10;
    public const int OnhookIntervalTime = 15;
    public const int OnhookCount_EveryLevel = 2;
    public const int ONHOOKSPEEDUP_NEEDDIAMOND = 60;
    public const int OnhookSpeedupLimit = 0;

    /// <summary>The seconds that an advert takes off an idle run.</summary>
    public const int OnhookSpeedupTime = 3600;

    /// <summary>The seconds that one diamond takes off a research.</summary>
    public const int TimetoDiamonCount = 60;

    /// <summary>The seconds between two refreshes of the shop's limited offers.</summary>
    public const int UpdateLimitShopTime = 1800;

    public const int CostLimitShopTime = 5;
    public const int LimitShopitemCount = 12;

    /// <summary>The highest hero level, by stars.</summary>
    public static readonly int[] HeroStarWithLevel = [0, 35, 45, 55, 65, 75, 85, 95];

    /// <summary>The branch of the army that each hero class leads.</summary>
    public static readonly Dictionary<ClazzType, SoldierType> HeroClazzTypeChange = new()
    {
        [ClazzType.JIANSHI] = SoldierType.infantry,
        [ClazzType.YONGSHI] = SoldierType.infantry,
        [ClazzType.GONGJIANSHOU] = SoldierType.archer,
        [ClazzType.QIANGSHOU] = SoldierType.gunner,
        [ClazzType.SHUANGQIANGSHOU] = SoldierType.gunner,
        [ClazzType.QISHI] = SoldierType.cavalry,
    };

    /// <summary>The slot in which each kind of equipment is worn.</summary>
    public static readonly Dictionary<EQUIPTYPE, BODYEQUIPPOS> EquipPos = new()
    {
        [EQUIPTYPE.SingleHandWeapon] = BODYEQUIPPOS.MainHand,
        [EQUIPTYPE.HandsWeapon] = BODYEQUIPPOS.MainHand,
        [EQUIPTYPE.DoubleGun] = BODYEQUIPPOS.MainHand,
        [EQUIPTYPE.LongHandleWeapon] = BODYEQUIPPOS.MainHand,
        [EQUIPTYPE.Bow] = BODYEQUIPPOS.MainHand,
        [EQUIPTYPE.Gun] = BODYEQUIPPOS.MainHand,
        [EQUIPTYPE.Weapon2] = BODYEQUIPPOS.TomeOfTheDawn,
        [EQUIPTYPE.Cloth] = BODYEQUIPPOS.Body,
        [EQUIPTYPE.Hat] = BODYEQUIPPOS.Head,
        [EQUIPTYPE.Shoes] = BODYEQUIPPOS.Shank,
    };

    /// <summary>What attack, defence, health, crit and crit resistance weigh in a power value.</summary>
    public static readonly float[] PowerValueRate = [0.5f, 2f, 1f, 0.075f, 5f];

    /// <summary>The first soldier row of each <see cref="SoldierType"/>.</summary>
    public static readonly int[] SoldierIds = [1, 100, 298, 199];

    /// <summary>The factor on an idle run's strength cost, by the length chosen.</summary>
    public static readonly float[] onhookStrengthRatio = [1f, 0.95f, 0.9f, 0.85f];

    public static readonly int[] dailyQuestIds = [301, 302, 303, 304, 305, 306, 307, 308, 309, 310, 311, 312];

    /// <summary>The diamonds in the three chests of the daily tasks.</summary>
    public static readonly int[] dailyQuestStepReward = [2, 3, 5];

    /// <summary>The town-hall level noted on each slot of the build queue.</summary>
    public static readonly int[] buildQueueConfig = [0, 0, 0, 5, 10];
}
