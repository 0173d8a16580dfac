namespace Brasswick.Game.Quests;

/// <summary>The quests of the accepted list that were started in this run, with a tab for each type.</summary>
[AlwaysPresent]
internal sealed partial class UI_task : Panel
{
    public const string UINAME = "UI_task";

    private readonly Dictionary<int, QuestionInstance> dictionary = [];
    private QuestionManager? manager;

    public static UI_task? Instance => Scene.Find<UI_task>();

    public static void CheckRedPoints() => UI_Folder_Right.Instance?.SetTaskRedpoint(
        GameMain.player.questions.Exists(quest => quest.isFinished() && quest.questType != QuestType.Other));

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
    }
}
