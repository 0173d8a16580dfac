namespace Brasswick.Game.UI;

// TODO: the reward pop-up.
internal sealed partial class UI_Get_show
{
    public static void ShowRewards(List<OnhookGrid> list, bool showmailhint) { }
}
