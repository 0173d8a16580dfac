/*
 * Ends the tutorial on confirmation and manages two kinds of pointing hand. The quest hand is held
 * in tempFingerForHeadButton and removed by DestroyFingerForQuest. A button hand is held in
 * tempFinger only if it was added with autodestroy, and DestroyTempFinger leaves it alone while
 * canDestroytempFinger is false.
 */
namespace Brasswick.Game.UI;

// Leaving the tutorial, and the fingers that it puts on buttons.
internal sealed partial class UIManager
{
    public const int FingerUp = 0;
    public const int FingerDown = 1;

    private bool canDestroytempFinger = true;

    private Widget? tempFinger { get => field.Alive(); set; }

    private Widget? tempFingerForHeadButton { get => field.Alive(); set; }

    public void ClickCloseGuide() => UI_build_hh_submenu_warm.Instance?.Init(CloseGuide, null, "", TextConstant.guide_exitconfirm);

    public void CloseGuide()
    {
        GameMain.player.isGuided = 1;
        UI_Guide.Instance?.closeBtnHandle();
        GameDataManager.SavePlayerData();
        activitiesObj.Active = true;
        AnalyticsTracker.TrackExitGuide();
    }

    public void AddFingerToQuestBtn(Node parent)
    {
        if (tempFingerForHeadButton is not null)
            return;

        Widget finger = tempFingerForHeadButton = PlaceFinger(FingerUp, parent, parent.Position);
        finger.Attach(new FingerDownController()).Show();
    }

    public void DestroyFingerForQuest() => tempFingerForHeadButton?.Destroy();

    /// <param name="autodestroy">Whether a click on the map removes it, after its first second.</param>
    public void AddFingerToButton(int type, Widget btn, Node parent, bool autodestroy)
    {
        // The lock closes even when the call adds no hand, because one is already up or the type
        // is unknown.
        canDestroytempFinger = false;
        After(1, () => canDestroytempFinger = true);
        if (tempFinger is not null || type is not (FingerUp or FingerDown))
            return;

        Widget finger = PlaceFinger(type, parent, btn.Position);
        finger.IsLifted = true;
        // Without autodestroy no reference is kept, so DestroyTempFinger cannot reach the hand and
        // a later call may add another beside it.
        if (autodestroy)
            tempFinger = finger;
    }

    public void DestroyTempFinger()
    {
        if (!canDestroytempFinger)
            return;

        tempFinger?.Destroy();
        tempFinger = null;
    }

    private static Image PlaceFinger(int type, Node parent, Vector3 tip)
    {
        Image finger = parent.Add(Kit.Hand().Pin(Anchors.Centre).Pulsing());
        (finger.Rotation, finger.Position) = (type == FingerDown ? 180 : 0, tip);
        return finger;
    }
}
