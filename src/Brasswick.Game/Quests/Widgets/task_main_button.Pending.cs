/*
 * Declares entry points for starting, advancing and refreshing the main quest, whose bodies here
 * are empty and change nothing.
 */
namespace Brasswick.Game.Quests;

// TODO: the main-quest widget.
internal sealed partial class task_main_button
{
    public static task_main_button? Instance { get; set; }

    public void InitNextQuest(QuestionInstance quest, bool autoPlayAnim) { }

    public void FinishedChild(int index) { }

    public void RfreshMainQuestPanel() { }

    public bool openFirst { get; set; }
    public void Init(QuestionInstance quest, bool autoPlayAnim) { }
}
