/*
 * Runs one box through its cycle: placed and idle, hauled after a tap, then hidden and paid out.
 * OnTap starts the haul, and UpdateLoading, which PiaoFuXiangZiManager calls for its boxes,
 * advances it and hands over to OnClickBox. Boxes share GameDataManager.limitPiaofuwuCount, so
 * changes of state must go through SetLoadingState to keep that count right.
 */
namespace Brasswick.Game.City;

/// <summary>A box adrift at the map's edge. A tap starts hauling it in.</summary>
internal sealed class PiaoFuXiangZi : Component, IControl, IGestureListener
{
    public const string TemplateName = "building_salvage";

    /// <summary>Seconds of hauling.</summary>
    public const int Loading_Time_Lmit = 5;

    private const int MostAtOnce = 3;
    private const int SalvageKind = 1;
    private const int WarningSeconds = 2;

    private salvage_time? LoadingPre;
    private float currTime;

    /// <summary>The box is being hauled in.</summary>
    public bool isUpdate { get; private set; }

    public void OnInt(Vector3 position, Node parent)
    {
        parent.Add(Node);
        ResetInit(position);
    }

    public void ResetInit(Vector3 position)
    {
        (Node.Active, Node.Position) = (true, position);
        SetLoadingState(false);
    }

    public void OnTap(Gesture tap)
    {
        if (tap.Selection != Node || isUpdate || UI_Guide.IsRunning || tap.BeganOverInterface)
            return;
        // The reward check stands last because it can show a reminder, which must not appear while
        // the town is being edited.
        if (GameMain.Instance.IsEditState || MapControl.Instance.IsMpaEdiorMode || !PiaoFuXiangZiManager.CheckIsCanGetReward())
            return;

        // With two places taken a third haul may start; with three the tap only brings a warning.
        if (GameDataManager.limitPiaofuwuCount < MostAtOnce)
        {
            LoadingPre ??= salvage_time.Create(Node, TextConstant.Salvaging);
            SetLoadingState(true);
        }
        else
        {
            string warning = string.Format(TextConstant.collectwarning, TextConstant.collecttypename[SalvageKind]);
            UIManager.Instance.ShowTextRemind(warning, WarningSeconds);
        }
    }

    public void UpdateLoading()
    {
        if (!isUpdate)
            return;

        currTime += Time.Delta;
        LoadingPre?.Show(currTime, Loading_Time_Lmit);
        if (currTime <= Loading_Time_Lmit)
            return;

        SetLoadingState(false);
        // Hidden rather than destroyed, since the manager keeps the box in its list and ResetInit
        // shows it again.
        Node.Active = false;
        PiaoFuXiangZiManager.OnClickBox();
    }

    /// <summary>Starts or stops the hauling, and takes or gives back one of the three places.</summary>
    private void SetLoadingState(bool state)
    {
        // Counts only real changes: resetting an idle box leaves the count alone, while resetting
        // one in mid-haul gives its place back.
        if (state != isUpdate)
            GameDataManager.limitPiaofuwuCount += state ? 1 : -1;

        (isUpdate, currTime) = (state, 0);
        LoadingPre?.Active = state;
        LoadingPre?.Show(0, Loading_Time_Lmit);
    }
}
