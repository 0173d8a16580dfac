/*
 * Draws one place of the build queue with at most one way to speed it up. The constructor makes a
 * button for each way and ties it to the panel's method and the row's index. SetBuildState then
 * decides what is visible. The row keeps no building, so a click sends back only the index and the
 * panel looks the building up.
 */
namespace Brasswick.Game.BuildingPanels;

/// <summary>One place of the build queue: idle, or the building in work with the one speed-up on offer.</summary>
internal sealed class QueueRow : Card
{
    private readonly Image picture;
    private readonly Label txtWork;
    private readonly Cost timeLeft;
    private readonly Label txtFree;
    private readonly TextButton btnAds;
    private readonly TextButton btnTicket;
    private readonly TextButton btnDiamond;

    public QueueRow(int index, UI_build_townhall panel) => Hold(Kit.Row(
        Kit.Picture().Sized(76, 68).As(out picture),
        Kit.Lines(
            Kit.Text().As(out txtWork),
            Kit.Cost("clock", Theme.Note).At(Anchors.Left).As(out timeLeft),
            Kit.Note(TextConstant.ui_townhall_freetext).As(out txtFree)).Tight(),
        Kit.SmallButton(TextConstant.townhall_freespeedup, Tone.Green, () => panel.ClickSpeedUp_Ads(index))
            .WithIcon("advert").As(out btnAds),
        Kit.SmallButton(TextConstant.townhall_ticketspeedup, Tone.Blue, () => panel.ClickSpeedup_Ticket(index))
            .WithIcon("ticket").As(out btnTicket),
        Kit.SmallButton("", Tone.Amber, () => panel.ClickSpeedUp_Diamond(index)).WithCost("diamond").As(out btnDiamond))
            .Grow());

    /// <summary>
    /// The panel chooses one of these for all rows alike; each has its own button.
    /// </summary>
    public enum SpeedUp
    {
        Advert,
        Ticket,
        Diamond,
    }

    public void SetBuildState(Structure? building, SpeedUp offer)
    {
        // An idle place counts as 0 seconds, which hides all three buttons below.
        int seconds = building?.structureData.BuildingTime ?? 0;
        txtWork.Active = timeLeft.Active = IsChosen = building is not null;
        txtFree.Active = picture.Grey = building is null;
        picture.Sprite = Kit.Sprite(building?.Template.icon ?? "hammer");
        // With 90 seconds left and Ticket on offer, only btnTicket shows; with 0 seconds none
        // does, whatever the offer.
        btnAds.Active = seconds > 0 && offer == SpeedUp.Advert;
        btnTicket.Active = seconds > 0 && offer == SpeedUp.Ticket;
        btnDiamond.Active = seconds > 0 && offer == SpeedUp.Diamond;
        // An idle row keeps its old texts, but their labels are hidden by now.
        if (building is null)
            return;

        txtWork.Text = building.Template.GetName()
            + (building.IsUpgradingAnimState() ? TextConstant.ui_townhall_upgradingtext : TextConstant.ui_townhall_buildingtext);
        // A time that has run below zero is shown as zero.
        timeLeft.Text = MathTools.GetTime(Math.Max(0, seconds));
        btnDiamond.Cost.Show(MathTools.GetDiamondsSpeedup(seconds));
    }
}
