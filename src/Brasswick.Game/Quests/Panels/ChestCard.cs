/*
 * Shows one chest of the daily tasks: the constructor fixes its threshold, reward and click action
 * by index, and Show then switches picture and button by state.
 */
namespace Brasswick.Game.Quests;

/// <summary>A chest of diamonds that opens after so many daily tasks.</summary>
internal sealed class ChestCard : Card
{
    private readonly Image chest;
    private readonly TextButton btnChest;
    private readonly Label txtTaken;
    private readonly int threshold;

    public ChestCard(int index, Action onClick)
        : base(CardLook.Dark)
    {
        // The same index reads the threshold and the reward, so both tables must hold it and keep
        // the same order.
        threshold = PlayerData.ChestThresholds[index];
        Hold(
            Kit.Row(
                Kit.Icon(size: 76).As(out chest),
                Kit.Cost("diamond", Theme.LightHeading).Show(GameConfig.dailyQuestStepReward[index])).Centred(),
            Kit.Layers(
                Kit.SmallButton("", Tone.Green, onClick).Fill().As(out btnChest),
                Kit.Text(TextConstant.taskui_btnstate_geted, Theme.LightGood).Centred().As(out txtTaken)).Tall(68));
    }

    public void Show(int state)
    {
        txtTaken.Active = state == PlayerData.ChestTaken;
        chest.Sprite = Kit.Sprite(txtTaken.Active ? "chest_open" : "chest");
        btnChest.Active = !txtTaken.Active;
        // Any state but ChestTaken and ChestClosed counts as ready to claim. Grey marks a closed
        // chest, whose caption names the threshold; onClick stays attached.
        btnChest.Grey = state == PlayerData.ChestClosed;
        btnChest.Text = btnChest.Grey ? $"{TextConstant.ui_daily_task_finishedlabel} {threshold}" : TextConstant.common_get;
    }
}
