namespace Brasswick.Game.Quests;

/// <summary>The quests of the accepted list that were started in this run, with a tab for each type.</summary>
[AlwaysPresent]
internal sealed partial class UI_task : Panel
{
    public const string UINAME = "UI_task";

    /// <summary>How often the red points look for quests that wait for their rewards.</summary>
    private const float RedPointSeconds = 0.5f;

    private static readonly QuestType[] CountedTypes = [QuestType.MainQuest, QuestType.Daily, QuestType.Growup];

    private readonly Dictionary<int, QuestionInstance> dictionary = [];
    private QuestionManager? manager;
    private float sinceRedPoints;

    /// <summary>The types whose quests waited for their rewards when the red points were last drawn, one bit each.</summary>
    private int? shownWaiting;

    public static UI_task? Instance => Scene.Find<UI_task>();

    public bool IsShow => window.Active;

    /// <summary>Opens the window on its first tab that has quests to show, as the menu's quests button does.</summary>
    public static void Open()
    {
        if (Instance is not { } window)
            return;

        window.Init();
        window.SetUIEnabled(true);
    }

    /// <summary>
    /// Shows a red point on each tab whose quests wait for their rewards, and on the right-hand menu's quests button
    /// while any does.
    /// </summary>
    public static void CheckRedPoints()
    {
        int waiting = WaitingTypes();
        foreach (QuestType type in CountedTypes)
            Instance?.toggles.Toggles[(int)type].RedPoint.Active = (waiting & Bit(type)) != 0;

        UI_Folder_Right.Instance?.SetTaskRedpoint(waiting != 0);
        Instance?.shownWaiting = waiting;
    }

    public void Init()
    {
        ShowEntries(QuestType.MainQuest);
        CheckRedPoints();
    }

    public void SetUIEnabled(bool enabled)
    {
        SetShown(enabled);
        window.Active = enabled;
        BringToFront();
        if (enabled)
            toggles.Choose((int)(GameMain.player.HadMainQuest() ? QuestType.MainQuest : QuestType.Daily));
    }

    public void SetRedPoint(QuestType questType, bool show)
    {
        toggles.Toggles[(int)questType].RedPoint.Active = show;
        if (show)
            UI_Folder_Right.Instance?.SetTaskRedpoint(true);
    }

    public void Click_Close()
    {
        UIManager.Instance.DelayClick();
        SetUIEnabled(false);
    }

    protected override void OnCreate()
    {
        manager = QuestionManager.Instance;
        manager.getEvent += AddItem;
        manager.rewardEvent += RemoveItem;
        SetShown(window.Active = false);
    }

    protected override void OnStep()
    {
        sinceRedPoints += Time.Delta;
        if (sinceRedPoints < RedPointSeconds)
            return;

        sinceRedPoints = 0;
        if (shownWaiting != WaitingTypes())
            CheckRedPoints();
    }

    protected override void OnDestroy()
    {
        manager?.getEvent -= AddItem;
        manager?.rewardEvent -= RemoveItem;
    }

    private void AddItem(object? sender, QuestEventArgs e)
    {
        QuestionInstance quest = QuestionManager.Instance.dictionary[e.questID];
        if (quest.questType == QuestType.MainQuest)
            QuestionItemMain.Init(quest);
        else
            dictionary[e.questID] = quest;
    }

    private void RemoveItem(object? sender, QuestEventArgs e)
    {
        if (dictionary.GetValueOrDefault(e.questID)?.Template
            is not ({ questType: QuestType.Daily } or { questType: QuestType.Growup, CanRepeat: true }))
        {
            dictionary.Remove(e.questID);
        }
    }

    private void ShowTab(int index)
    {
        var type = (QuestType)index;
        QuestionItemMain.Active = type == QuestType.MainQuest;
        List.Active = !QuestionItemMain.Active;
        btnDailyTasks.Active = type == QuestType.Daily;
        txtDesc.Text = type switch
        {
            QuestType.MainQuest => TextConstant.taskui_desc_maintask,
            QuestType.Daily => TextConstant.taskui_desc,
            _ => "",
        };
        QuestionItemMain.Refresh();
        ShowEntries(type);
        List.Offset = 0;
    }

    private static int WaitingTypes() => CountedTypes
        .Where(type => GameMain.player.questions.Exists(quest => quest.questType == type && quest.isFinished()))
        .Sum(Bit);

    private static int Bit(QuestType type) => 1 << (int)type;

    /// <summary>The day's tasks have a panel of their own, which the steamer opens too.</summary>
    private void ClickDailyTasks()
    {
        Click_Close();
        UI_Daily_task.Open();
    }

    private void ShowEntries(QuestType type) => List.Show(
        dictionary.Values.Where(quest => quest.questType == type && quest.questConditions.Count > 0)
            .OrderByDescending(quest => quest.isFinished()).ThenBy(quest => quest.isGotReward()),
        () => new ClaimRow(),
        (row, quest) => row.Show(quest.questConditions[0], quest.isFinish, quest.RewardLines(), () => Claim(quest)));

    private void Claim(QuestionInstance quest)
    {
        if (QuestClaims.TryClaim(quest))
            quest.Reward();
        ShowEntries(quest.questType);
        CheckRedPoints();
    }
}
