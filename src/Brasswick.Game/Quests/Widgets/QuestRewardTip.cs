/*
 * Builds a fixed set of reward rows once, hidden, then fills and shows them from a list at each
 * call to Show; the owner hides the tip again through Active.
 */
namespace Brasswick.Game.Quests;

/// <summary>Names a condition's rewards while the pointer is held on them.</summary>
internal sealed class QuestRewardTip : Widget
{
    private readonly Stack[] slots;
    private readonly ItemCell[] cells;
    private readonly Label[] names;

    public QuestRewardTip()
    {
        // Cells and names must exist before the plate is built, since its rows take them by index.
        Kit.Many(out cells, QuestCard.RewardSlots, _ => Kit.Cell(104));
        Kit.Many(out names, QuestCard.RewardSlots, _ => Kit.Light());
        this.Wide(460).Untouchable().Hidden().With(Kit.Plate(
        [
            Kit.Text(TextConstant.ui_taskmain_rewardtitle, Theme.LightAccent).Centred(),
            .. Kit.Many(out slots, QuestCard.RewardSlots, i => Kit.Row(cells[i], Kit.Lines(names[i]))),
        ]));
    }

    public void Show(List<OnhookGrid> rewards)
    {
        Active = true;
        foreach ((int i, Stack slot) in slots.Index())
        {
            // With one reward, row 0 shows and row 1 is switched off; rewards past the last row
            // are left out.
            slot.Active = i < rewards.Count;
            if (!slot.Active)
                continue;

            (string name, _, int quality) = RewardCell.Describe(rewards[i]);
            UIBase.SetText(names[i], name, quality);
            cells[i].ShowReward(rewards[i]);
        }
    }
}
