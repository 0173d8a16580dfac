using System.Globalization;

namespace Brasswick.Game.Quests;

/// <summary>
/// The lucky wheel: eight prizes from the server, one spin every eight hours. The server draws the prize; a light runs
/// round the slots, slows down and stops on it, and then the prize is paid. A prize whose spin the game did not live to
/// see end is paid at its next start.
/// </summary>
internal sealed partial class UI_Luckyturntable : UIBase
{
    public const int SlotCount = WheelCodes.SlotCount;
    public const int SpinPause = 8 * MathTools.SecondsPerHour;

    private const string NoSpinsLeft = WheelCodes.NoSpinsLeft;
    private const string Stopped = "stop";
    private const int FullSpeedSteps = 32;
    private const float FirstDelay = 0.051f;
    private const float Slowing = 0.05f;
    private const float LastSlowing = 0.5f;

    private readonly string animName_da = "chilun_da";
    private readonly string animName_xiao = "chilun_xiao";
    private readonly string animName_lights = "turntable_light";

    private int limitcount;
    private int[] rewardsInfo = [];
    private int currentPointIndex;
    private bool isrunning;
    private int rewardResultIndex;
    private bool runpoint;
    private int pointround;
    private int pointroundoffset;
    private float timedelayconst;
    private float timedelay;
    private float timeForShow;

    public static UI_Luckyturntable? Instance => Scene.Find<UI_Luckyturntable>();

    /// <summary>The slot that the light is on.</summary>
    public int CurrentPointIndex => currentPointIndex;

    public bool IsSpinning => isrunning;

    private static long Now => NetworkManager.GetCurrentTime();

    public static bool CanPlay() => NetworkManager.SecondsUntil(LocalDataManager.NextWheelTime) <= 0;

    /// <summary>Asks the server for a prize. The advert's reward calls it too.</summary>
    public void StartPlay()
    {
        if (WheelPrize.Ask() is not { } spin)
            return;

        isrunning = true;
        NetworkManager.Get(NetworkManager.Url(GlobalSetting.Url_GetWheelResult, NetworkManager.uuid, spin), GetReward);
    }

    public void ClickVideo()
    {
        if (!CanPlay() || isrunning)
            return;

        if (limitcount <= 0)
            UIManager.Instance.ShowRemind(TextConstant.wheelwarning);
        else
            StartPlay();
    }

    public void ClickClose()
    {
        if (!isrunning)
            UIManager.Instance.CloseUI(nameof(UI_Luckyturntable));
    }

    /// <summary>Shows how many of the thirty spins of a day are left.</summary>
    public void SetInfo(int count)
    {
        const int DailySpins = 30;
        txtUsed.Text = txtUsedUp.Text = $"{DailySpins - count}/{DailySpins}";
        txtUsed.Active = count > 0;
        txtUsedUp.Active = !txtUsed.Active;
    }

    public void SetHintEnabled(bool enabled) { }

    public void ShowEquipIntroduce(int itemId)
    {
        if (Goods.Find(itemId) is not { } prize)
            return;

        string title = string.Format(GameConfig.QualityColor[prize.Quality], prize.Name);
        UIManager.Instance.ShowCommonRemind(title, prize.Quality, "", "", (Screen.Size / 2).WithZ(0));
    }

    protected override void OnStart()
    {
        wheel.Alpha = 0;
        txtTitle.Text = TextConstant.wheeltitle;
        txtLimit.Text = TextConstant.wheellimitcountlabel;
        txtHint.Text = TextConstant.wheelhint;
        btnVideo.Grey = !CanPlay();
        NetworkManager.Get(NetworkManager.Url(GlobalSetting.Url_GetWheelData, NetworkManager.uuid), InitRewardsPanel);
    }

    protected override void OnStep()
    {
        CountDown();
        if (runpoint)
            RunLight();
    }

    /// <summary>Every number of the slot list, or null when the reply is not such a list.</summary>
    private static int[]? ReadNumbers(HttpReply reply)
    {
        if (!reply.Succeeded)
            return null;

        string[] fields = reply.Text.Split(':');
        int[] numbers = new int[fields.Length];
        return fields.Index().All(field => int.TryParse(field.Item, CultureInfo.InvariantCulture, out numbers[field.Index])) ? numbers : null;
    }

    private void InitRewardsPanel(HttpReply reply)
    {
        if (ReadNumbers(reply) is not [int spins, .. int[] pairs])
        {
            Log.Info("The wheel's prizes could not be read: " + (reply.Error ?? reply.Text));
            return;
        }

        limitcount = spins;
        rewardsInfo = pairs;
        txtLimitCount.Text = $"{limitcount}";
        for (int k = 0; k < Math.Min(SlotCount, rewardsInfo.Length / 2); k++)
        {
            WheelSlot slot = slots[k];
            slot.Name = $"{rewardsInfo[2 * k]}";
            slot.IsLit = k == currentPointIndex;
            SetRewardInfo(slot, rewardsInfo[2 * k], rewardsInfo[(2 * k) + 1]);
        }

        int left = NetworkManager.SecondsUntil(LocalDataManager.NextWheelTime);
        txtCdTime.Text = left > 0 ? MathTools.GetTime(left) : "00:00:00";
        wheel.StopTweens();
        wheel.Tween(0.3f, progress => wheel.Alpha = progress);
    }

    /// <summary>A slot whose prize cannot be paid stands empty.</summary>
    private static void SetRewardInfo(WheelSlot slot, int itemId, int count)
    {
        Goods? prize = ServerGoods.IsPayable(itemId, count) ? Goods.Find(itemId) : null;
        slot.Cell.Show(ResourcesManager.LoadIconSprite(prize?.Icon), prize?.Quality ?? 0, prize is null ? "" : Numbers.Amount(count));
        slot.SetPress(() => ShowSlot(itemId));
    }

    private static void ShowSlot(int itemId) => Instance?.ShowEquipIntroduce(itemId);

    private void GetReward(HttpReply reply)
    {
        // The answer, the wait and the kept prize reach the disk together.
        using var save = GameDataManager.OneSave();
        string answer = reply.Succeeded ? reply.Text.Trim() : "";
        if (answer == NoSpinsLeft)
        {
            WheelPrize.ForgetAsked();
            UIManager.Instance.ShowRemind(TextConstant.wheelwarning);
            isrunning = false;
            return;
        }

        // Nothing spins on an answer that names no slot of the list on show, or one whose prize cannot be paid, and
        // the wait does not start.
        if (!int.TryParse(answer, CultureInfo.InvariantCulture, out int slot) || slot is < 0 or >= SlotCount || 2 * slot + 1 >= rewardsInfo.Length
            || !ServerGoods.IsPayable(rewardsInfo[2 * slot], rewardsInfo[(2 * slot) + 1]))
        {
            Log.Info("The wheel's answer made no sense: " + (reply.Error ?? reply.Text));
            isrunning = false;
            return;
        }

        rewardResultIndex = slot;

        LocalDataManager.NextWheelTime = Now + SpinPause;
        WheelPrize.ForgetAsked();
        WheelPrize.Keep(rewardsInfo[2 * slot], rewardsInfo[(2 * slot) + 1]);
        txtLimitCount.Text = $"{limitcount = Math.Max(0, limitcount - 1)}";
        PlayAnimation();
        timedelayconst = FirstDelay;
        runpoint = true;
        pointround = FullSpeedSteps;
        pointroundoffset = rewardResultIndex - currentPointIndex + SlotCount;
        btnVideo.Grey = true;
    }

    private void CountDown()
    {
        int left = NetworkManager.SecondsUntil(LocalDataManager.NextWheelTime);
        if (left <= 0)
        {
            txtCdTime.Text = "00:00:00";
            btnVideo.Grey = isrunning;
            return;
        }

        timeForShow += Time.Delta;
        if (timeForShow >= 1)
        {
            timeForShow = 0;
            txtCdTime.Text = MathTools.GetTime(left);
        }
    }

    private void RunLight()
    {
        timedelay += Time.Delta;
        if (timedelay <= timedelayconst)
            return;

        timedelay = 0;
        currentPointIndex = (currentPointIndex + 1) % SlotCount;
        LightOnly(currentPointIndex);
        if (pointround > 0)
        {
            pointround--;
        }
        else if (pointroundoffset > 0)
        {
            timedelayconst += pointroundoffset == 2 ? LastSlowing : Slowing;
            pointroundoffset--;
        }
        else
        {
            LightOnly(rewardResultIndex);
            runpoint = isrunning = false;
            StopAnimation();
            SendRewards();
            currentPointIndex = rewardResultIndex;
        }
    }

    private void LightOnly(int index)
    {
        foreach ((int i, WheelSlot slot) in slots.Index())
            slot.IsLit = i == index;
    }

    private void PlayAnimation()
    {
        animator_dachilun.Play(animName_da, 0);
        animator_xiaochilun.Play(animName_xiao, 0);
        lights.Active = true;
        animator_lights.Play(animName_lights, 0);
    }

    private void StopAnimation()
    {
        animator_dachilun.Play(Stopped, 0);
        animator_xiaochilun.Play(Stopped, 0);
        animator_lights.Play(Stopped, 0);
        lights.Active = false;
    }

    /// <summary>Pays the drawn prize, which was kept in the save when it was drawn.</summary>
    private static void SendRewards() => WheelPrize.Pay();
}
