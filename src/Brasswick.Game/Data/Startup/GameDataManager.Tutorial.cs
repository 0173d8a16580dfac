namespace Brasswick.Game.Data;

// Guides that begin outside the tutorial's own chain.
internal static partial class GameDataManager
{
    private const int SpeedupTicketGuide = 34;

    /// <summary>Starts the lesson on speed-up tickets, unless a guide runs or the player has had it.</summary>
    public static void StartSpeedupTicketGuide()
    {
        if (UI_Guide.IsRunning || GameMain.player.isSpeedupTicketGuided != 0)
            return;

        UIManager.Instance.OpenUI(nameof(UI_Guide));
        if (UI_Guide.Instance is not { } guide)
            return;

        guide.guideProgress = new GuideProgress { currentGuideId = SpeedupTicketGuide };
        guide.StartGuide(SpeedupTicketGuide);
    }
}
