namespace Brasswick.Game.Quests;

/// <summary>The ids by which counters and conditions agree on a kind of action. They are stored in saves.</summary>
/// <remarks>An action without a parameter has its bare trigger number as its id.</remarks>
internal static class QuestEventId
{
    public const int AnyStage = 0;
    public const int AnyQuality = 0;
    public const int AnyLevel = 0;
    public const int AllSoldierKinds = 4;

    /// <summary>In place of an equipment kind: any weapon when worn, any piece when forged.</summary>
    public const int AnyEquipment = 10;

    public static int With(QuestTrigger trigger, int parameter) => MathTools.GetInt((int)trigger, parameter);

    /// <summary>The low bytes of the numbers as one little-endian integer.</summary>
    public static int Pack(int first, int second, int third = 0) => (byte)first | (byte)second << 8 | (byte)third << 16;

    public static int Building(QuestTrigger trigger, SMALLTYPES kind, int level) =>
        Pack((int)trigger, (int)kind, level);

    public static int Upgrade(SMALLTYPES kind, int level) => kind == SMALLTYPES.None
        ? With(QuestTrigger.StructureUpgrade, (int)kind)
        : Building(QuestTrigger.StructureUpgrade, kind, level);
}
