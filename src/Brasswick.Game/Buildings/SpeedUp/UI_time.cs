/*
 * Shows the two saved-time totals when the window starts, and fills one shared help panel with the
 * tickets of whichever bank's help was clicked.
 */
namespace Brasswick.Game.Buildings;

/// <summary>The time bank: the minutes saved for building and for exploring, and the tickets that add to them.</summary>
internal sealed partial class UI_time : UIBase
{
    public void ClickHelp_Structure() => ShowTickets(GameConfig.ticketitemids_structure);

    public void ClickHelp_Onhook() => ShowTickets(GameConfig.ticketitemids_onhook);

    public void ClickCloseHelpPanel() => Obj_helppanel.Active = false;

    public void ClickClose() => CloseSelf();

    protected override void OnStart()
    {
        txtHaveValue_Structure.Text = UI_build_submenu_speedup_quan.Minutes(GameMain.player.speedupValue_Structure);
        txtHaveValue_Onhook.Text = UI_build_submenu_speedup_quan.Minutes(GameMain.player.speedupValue_onhook);
    }

    private void ShowTickets(int[] itemIds)
    {
        // Both help buttons fill this same list, so the last set must go first.
        tickets.DestroyChildren();
        // OfType drops nulls, so an id without a template gives no ticket.
        foreach (GameItemTemplate item in itemIds.Select(ItemTemplateManager.GetGameItemTemplate).OfType<GameItemTemplate>())
            tickets.Add(Ticket(item));
        Obj_helppanel.Active = true;
    }
}
