namespace Brasswick.Game.Quests;

// TODO: the widget of quest line 2000.
internal sealed partial class task_vip_button
{
    public static task_vip_button? Instance { get; set; }

    public void RefreshState() { }

    public void CheckNextQc() { }

    public void Init(QuestionInstance quest) { }
}
