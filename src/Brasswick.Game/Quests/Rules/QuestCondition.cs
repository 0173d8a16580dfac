using System.Globalization;
using static Brasswick.Game.Core.GameConfig;
using static Brasswick.Game.Core.QuestTrigger;

namespace Brasswick.Game.Quests;

/// <summary>One step of a quest: it counts one kind of event up to a target.</summary>
internal sealed class QuestCondition
{
    public const int NoPredecessor = -1;

    private const int LargestPlainAmount = 10_000;

    public int mainQuestId;

    /// <summary>The <see cref="QuestEventId"/> that it counts.</summary>
    public int id;
    public int index;
    public string name = "";
    public int nowAmount;
    public int targetAmount;

    /// <summary>The condition whose reward unlocks this one.</summary>
    public int preChildIndex = NoPredecessor;

    /// <summary>Locked, running, finished or rewarded: one of the <c>QUESTSTATE</c> values.</summary>
    public int isFinish;

    /// <summary>1 once the player has seen it.</summary>
    public int isNewQuestState;

    public QuestCondition()
    {
    }

    public QuestCondition(int id, string name, int nowAmount, int targetAmount, int childIndex, int preChildIndex)
    {
        this.id = id;
        this.name = name;
        this.nowAmount = nowAmount;
        this.targetAmount = targetAmount;
        this.preChildIndex = preChildIndex;
        index = childIndex;
        isFinish = nowAmount >= targetAmount ? QUESTSTATE_FINISHED : OpeningState;
    }

    internal bool HasPredecessor => preChildIndex != NoPredecessor;

    /// <summary>What the quest's row asks at this position; null when the table no longer has it.</summary>
    internal QuestGoal? Goal => GameQuestTemplateManager.GetGameQuestTemplate(mainQuestId) is { } row
        ? QuestGoal.Of(row).Cast<QuestGoal?>().ElementAtOrDefault(index)
        : null;

    private int OpeningState => HasPredecessor ? QUESTSTATE_UNACCEPT : QUESTSTATE_UNFINISHED;

    public bool isUnAccept() => isFinish == QUESTSTATE_UNACCEPT;

    public bool isUnFinished() => isFinish == QUESTSTATE_UNFINISHED;

    public bool isFinished() => isFinish == QUESTSTATE_FINISHED;

    public bool isGotReward() => isFinish == QUESTSTATE_HADGET;

    public bool isNewQuest() => isNewQuestState == 0;

    public void SetNewQuestFalse() => isNewQuestState = 1;

    public string GetNowAmount() => FormatAmount(nowAmount, TextConstant.common_valueunity);

    public string GetTargetAmount() => FormatAmount(targetAmount, TextConstant.common_valueunity);

    public bool CanGoToUI() => Goal?.Trigger
        is HeroUpgrade or BankGetCount or DrillSoldierCount or DrillCount or MakeArmor or MakeHat or MakeShoes
        or MakeWeapon or BankGetGoldCoin or GetHeroCount or TechStudiedCount or HaveHeroCount_Quality
        or HaveHeroCount_Stars or HaveWeaponCount or CreateStructure or WearEquip;

    public bool CanGotoUISingleStructure() => Goal is { Trigger: StructureUpgrade, IsUniqueBuilding: true };

    public void ResetCondition() => (nowAmount, isFinish) = (0, OpeningState);

    /// <summary>Unlocks the condition once its predecessor is rewarded, and counts anew what the player has.</summary>
    public void ReviewCondition()
    {
        if (!HasPredecessor || isGotReward())
            return;

        if (isUnAccept())
            isFinish = QUESTSTATE_UNFINISHED;
        if (Goal is not { IsItemGain: false } goal)
            return;

        nowAmount = goal.Recount();
        isFinish = nowAmount >= targetAmount ? QUESTSTATE_FINISHED : QUESTSTATE_UNFINISHED;
    }

    /// <summary>
    /// Large amounts are told in thousands, or in the ten thousands that Chinese counts by; amounts up to ten thousand
    /// are written as plain whole numbers, without a thousands separator.
    /// </summary>
    internal static string FormatAmount(int amount, string unit)
    {
        if (amount <= LargestPlainAmount)
            return amount.ToString(CultureInfo.InvariantCulture);

        float units = unit.Contains('K') ? amount / 1000 : amount / 10_000f;
        return units.ToString("0.#", CultureInfo.InvariantCulture) + unit;
    }

    internal bool IsWaitingFor(QuestEventArgs e) => id == e.id && isUnFinished();

    /// <returns>Whether the target is reached.</returns>
    internal bool Add(int amount) => Reach((long)nowAmount + amount);

    /// <returns>Whether the target is reached.</returns>
    internal bool Reach(long amount)
    {
        nowAmount = (int)Math.Min(Math.Max(0, amount), targetAmount);
        isFinish = nowAmount >= targetAmount ? QUESTSTATE_FINISHED : QUESTSTATE_UNFINISHED;
        return isFinished();
    }
}
