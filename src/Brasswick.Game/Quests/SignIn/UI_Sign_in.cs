using System.Globalization;

namespace Brasswick.Game.Quests;

/// <summary>
/// The sign-in book: thirty days and six boxes for days signed all told. The server keeps the book; the panel shows it,
/// asks the server to record a signature and pays what the server agrees to.
/// </summary>
internal sealed partial class UI_Sign_in : UIBase
{
    public const int DayCount = SignInCodes.DayCount;
    public const int BoxCount = SignInCodes.BoxCount;
    public const int MakeUpPrice = 5;

    private const int SignToday = SignInCodes.SignTodayType;
    private const int SignMissedDay = SignInCodes.SignMissedDayType;
    private const int FirstBoxRow = 100;

    private const int Signed = SignInCodes.Signed;
    private const int Failed = SignInCodes.Failed;
    private const int AlreadySigned = SignInCodes.AlreadySigned;
    private const int NotYet = SignInCodes.NotYet;

    private const int BoxLocked = SignInCodes.BoxLocked;
    private const int BoxReady = SignInCodes.BoxReady;
    private const int BoxClaimed = SignInCodes.BoxClaimed;

    private const int ListFields = 1 + DayCount + BoxCount;

    private readonly string animator_normal = "sign_in_material_normal";
    private readonly string animator_open = "sign_in_material_open";
    private readonly string animator_finish = "sign_in_material_finish";

    private DayCell? currentItemStates;
    private int currentDayIndex;
    private int[] superRewardState = new int[BoxCount];
    private int currentSuperIndex;
    private int currentCheckinDayindex;

    /// <summary>A signature or a box is with the server: taps on days and boxes wait for its answer.</summary>
    private bool isRequesting;

    public static UI_Sign_in? Instance => Scene.Find<UI_Sign_in>();

    /// <summary>Set once the book has closed itself on a day already signed; it does so once a run.</summary>
    public static bool isAutoOpen { get; set; }

    /// <summary>Offers every day for signing and takes every answer as a yes, to try the rewards out.</summary>
    public bool test { get; set; }

    private static PlayerData Player => GameMain.player;

    public void ClickClose()
    {
        if (GameMain.CanShowNotice == 0)
        {
            GameMain.CanShowNotice = 1;
            GameMain.Instance.Run(GameMain.ShowNotice());
        }

        UIManager.Instance.CloseUI(nameof(UI_Sign_in));
    }

    public void ClickCheckin(int dayIndex, DayCell cell) => RequestSignature(SignToday, dayIndex, cell);

    public void ClickCheckinBack(int dayIndex, DayCell cell)
    {
        if (!isRequesting && Player.HadEnoughDiamond(MakeUpPrice))
            RequestSignature(SignMissedDay, dayIndex, cell);
    }

    /// <summary>True when the day's goods are known and do not all fit in the bag and the purses.</summary>
    public static bool IsBagFull(int dayIndex) => DayGoods(dayIndex) is [_, ..] goods && !Player.bag.CheckBagIsFull(goods);

    /// <summary>The day's goods that take room, in the bag or a purse; empty when the day is not known.</summary>
    private static List<OnhookGrid> DayGoods(int dayIndex)
    {
        if (CheckinTemplateManager.GetGameItemTemplate(dayIndex + 1) is not { } row)
            return [];

        return ItemTemplateManager.GetGameItemTemplate(row.rewarditemid) is { itemType: ItemTypes.Lihe } gift
            ? gift.useValueItems.FindAll(line => line.itemtype is GameConfig.ITEMTYPE_ITEM or GameConfig.ITEMTYPE_EQUIP)
            : [DayLine(row)];
    }

    public void ClickGetSuperRewardPackage(int index)
    {
        if (isRequesting || CheckinTemplateManager.GetGameItemTemplate(FirstBoxRow + index) is not { } row)
            return;

        SetCanvasGroup(rewardPackagePanel, true);
        packageList.DestroyChildren();
        currentSuperIndex = index;
        OpenRewardPackage(row);
    }

    public void ClickGetPackage()
    {
        if (isRequesting)
            return;

        List<OnhookGrid> content = BoxContent(currentSuperIndex);
        if (superRewardState[currentSuperIndex] == BoxLocked)
        {
            UIManager.Instance.ShowTextRemind(TextConstant.checkin_cannotget, 2);
        }
        else if (!Player.bag.CheckBagIsFull(content))
        {
            UIManager.Instance.ShowTextRemind(Bag.NoRoomText(content), 1);
        }
        else
        {
            int box = currentSuperIndex;
            if (!SignInLedger.NoteAsked($"box:{box}:{SignInLedger.Today - currentDayIndex}"))
                return;

            isRequesting = true;
            NetworkManager.Get(NetworkManager.Url(GlobalSetting.Url_CheckinTotal, NetworkManager.uuid, box),
                reply => GetSuperPackage(reply, box));
        }
    }

    public void ClickCancelPackage() => rewardPackagePanel.SetShown(false);

    protected override void OnCreate() => SetCanvasGroup(book, false);

    protected override void OnStart()
    {
        rewardPackagePanel.SetShown(false);
        NetworkManager.Get(NetworkManager.Url(GlobalSetting.Url_Checkin_Getlist, NetworkManager.uuid), InitSignedPanel);
    }

    /// <summary>The list's fields, or null unless it is complete and today lies within the cycle.</summary>
    private static int[]? ReadList(HttpReply reply)
    {
        if (!reply.Succeeded)
            return null;

        string[] fields = reply.Text.Split(':');
        int[] numbers = new int[fields.Length];
        bool complete = fields.Length == ListFields && fields.Index().All(field => int.TryParse(field.Item, CultureInfo.InvariantCulture, out numbers[field.Index]));
        return complete && numbers[0] is >= 0 and < DayCount ? numbers : null;
    }

    private static OnhookGrid DayLine(CheckinTemplate row) => new()
    {
        itemId = row.rewarditemid,
        count = row.rewarditemcount,
        itemtype = ItemTemplateManager.GetGameItemTemplate(row.rewarditemid) is null ? GameConfig.ITEMTYPE_EQUIP : GameConfig.ITEMTYPE_ITEM,
    };

    private static List<OnhookGrid> BoxContent(int index) =>
        CheckinTemplateManager.GetGameItemTemplate(FirstBoxRow + index) is { } row
            ? ItemTemplateManager.GetGameItemTemplate(row.rewarditemid)?.useValueItems ?? []
            : [];

    /// <summary>Gives goods that the server has agreed to. What the bag cannot hold goes by mail.</summary>
    private static void Pay(List<OnhookGrid> shown)
    {
        List<OnhookGrid> heroes = shown.FindAll(line => line.itemtype == GameConfig.ITEMTYPE_HERO);
        List<OnhookGrid> goods = shown.FindAll(line => line.itemtype != GameConfig.ITEMTYPE_HERO);
        bool fits = Player.bag.CheckBagIsFull(goods);
        if (fits)
        {
            goods.ForEach(line => Player.AddBag(line.itemId, line.count, isSave: true, isTip: false));
        }
        else
        {
            MailManager.AddMaillIByBagFull(goods);
            UIManager.Instance.ShowRemind(Bag.NoRoomForMailText(goods));
        }

        // The reward window names each hero given, so that it shows that very hero; the lines may be the tables' own.
        var given = new Dictionary<OnhookGrid, OnhookGrid>();
        foreach (OnhookGrid line in heroes.Where(line => RolePropertyTemplateManager.GetRoleInfoTemplate(line.itemId) is not null))
        {
            HeroData hero = ActorsManager.SpawnGiftHero(line.itemId);
            ActorsManager.AddHero(hero);
            given[line] = new OnhookGrid { itemId = line.itemId, count = line.count, itemtype = line.itemtype, name = hero.name };
        }

        UI_Get_show.ShowRewards(
            [.. shown.Where(line => line.itemtype != GameConfig.ITEMTYPE_HERO ? fits : given.ContainsKey(line))
                .Select(line => given.GetValueOrDefault(line, line))],
            false);
    }

    private void InitSignedPanel(HttpReply reply)
    {
        if (ReadList(reply) is not { } fields)
        {
            Log.Info("The sign-in book could not be read: " + (reply.Error ?? reply.Text));
            ClickClose();
            return;
        }

        currentDayIndex = fields[0];
        int[] days = fields[1..(1 + DayCount)];
        superRewardState = fields[(1 + DayCount)..];
        SettleAsked(days);
        if (!isAutoOpen && IsCurrentDayCheckin(days, currentDayIndex))
        {
            isAutoOpen = true;
            ClickClose();
            return;
        }

        InitCheckinState(days);
        InitSuperCheckinState();
        SetCanvasGroup(book, true);
    }

    private static bool IsCurrentDayCheckin(int[] days, int today) => days[today] == SignInCodes.DaySigned;

    private void InitCheckinState(int[] days)
    {
        rewardsParent.DestroyChildren();
        for (int day = 0; day < DayCount; day++)
        {
            if (CheckinTemplateManager.GetGameItemTemplate(day + 1) is not { } row)
                continue;

            DayCell cell = rewardsParent.Add(new DayCell());
            SetRewardInfo(cell, day, currentDayIndex, days[day], row.rewarditemid, row.rewarditemcount);
        }
    }

    private void SetRewardInfo(DayCell cell, int day, int today, int state, int itemId, int count)
    {
        int look = test ? DayCell.Today : (state, day.CompareTo(today)) switch
        {
            (_, > 0) => DayCell.Future,
            (Signed, _) => DayCell.Signed,
            (_, 0) => DayCell.Today,
            _ => DayCell.Missed,
        };
        SetRewardState(cell, look, day, Goods.Find(itemId), count);
    }

    /// <summary>Shows one look of the day, with its label, reward and count, and what a tap on it does.</summary>
    private void SetRewardState(DayCell cell, int look, int day, Goods? goods, int count)
    {
        cell.Show(look, string.Format(TextConstant.checkinday, day + 1), goods, $"x{Numbers.Amount(count)}");
        if (look == DayCell.Today)
            cell.SetAction(() => ClickCheckin(day, cell));
        else if (look == DayCell.Missed)
            cell.SetAction(() => ClickCheckinBack(day, cell));
    }

    private void RequestSignature(int type, int dayIndex, DayCell cell)
    {
        if (isRequesting)
            return;

        currentItemStates = cell;
        if (IsBagFull(dayIndex))
        {
            UIManager.Instance.ShowRemind(Bag.NoRoomText(DayGoods(dayIndex)));
            return;
        }

        int today = currentDayIndex;
        if (!SignInLedger.NoteAsked($"day:{SignInLedger.Today - today + dayIndex}:{(type == SignMissedDay ? 1 : 0)}"))
            return;

        isRequesting = true;
        currentCheckinDayindex = dayIndex;
        NetworkManager.Get(NetworkManager.Url(GlobalSetting.Url_Checkin, type, NetworkManager.uuid, dayIndex),
            reply => CheckinResult(reply, dayIndex, today, cell));
    }

    /// <summary>Runs even when the panel has closed while the server was thinking: what it agreed to is paid.</summary>
    private void CheckinResult(HttpReply reply, int dayIndex, int today, DayCell cell)
    {
        // The day noted as paid, its goods and the diamonds of a missed day reach the file together.
        using var save = GameDataManager.OneSave();
        isRequesting = false;
        bool isMakeUp = dayIndex < today;
        string[] fields = reply.Succeeded ? reply.Text.Split(':') : [];
        if (!int.TryParse(fields.FirstOrDefault(), CultureInfo.InvariantCulture, out int code) && !test)
        {
            // Out of reach, or unable to keep the signature, as on a full disk: nothing was signed, and the player is
            // told so rather than left with a button that did nothing.
            if (!reply.Succeeded)
                UIManager.Instance.ShowTextRemind(isMakeUp ? TextConstant.checkin_superfail : TextConstant.checkin_fail, 2);
            return;
        }

        // An answer, whatever it says, settles what was asked.
        SignInLedger.ForgetAsked();
        switch (test ? Signed : code)
        {
            case AlreadySigned:
                UIManager.Instance.ShowTextRemind(TextConstant.checkin_dumplicat, 2);
                return;
            case NotYet:
                UIManager.Instance.ShowTextRemind(TextConstant.checkin_donotpre, 2);
                return;
            case Failed:
                UIManager.Instance.ShowTextRemind(isMakeUp ? TextConstant.checkin_superfail : TextConstant.checkin_fail, 2);
                return;
            case not Signed:
                return;
            case Signed when !test && !SignInLedger.TryPayDay(dayIndex, today):
                // The server agrees to a day that this device has paid already: it is not paid again.
                Log.Warning($"The server signed the day {dayIndex} again, which was paid already.");
                UIManager.Instance.ShowTextRemind(TextConstant.checkin_dumplicat, 2);
                return;
        }

        if (CheckinTemplateManager.GetGameItemTemplate(dayIndex + 1) is { } row && !IsDestroyed && cell.Alive() is not null)
            SetRewardInfo(cell, dayIndex, today, Signed, row.rewarditemid, row.rewarditemcount);
        PayDay(dayIndex, isMakeUp);
        for (int i = 0; i < BoxCount && i + 1 < fields.Length; i++)
        {
            if (int.TryParse(fields[i + 1], CultureInfo.InvariantCulture, out int state))
                superRewardState[i] = state;
        }

        if (!IsDestroyed)
            InitSuperCheckinState();
    }

    /// <summary>Pays a day that the server has signed: its goods, and the diamonds of a day made up.</summary>
    private static void PayDay(int dayIndex, bool isMakeUp)
    {
        if (CheckinTemplateManager.GetGameItemTemplate(dayIndex + 1) is { } row)
        {
            Pay(ItemTemplateManager.GetGameItemTemplate(row.rewarditemid) is { itemType: ItemTypes.Lihe } gift
                ? [.. gift.useValueItems]
                : [DayLine(row)]);
        }

        QuestionManager.Instance.AddCheckin(1);
        if (isMakeUp)
            Player.DelDiamond(MakeUpPrice);
        UIManager.Instance.ShowTextRemind(isMakeUp ? TextConstant.checkin_supersucc : TextConstant.checkin_succ, 2);
    }

    /// <summary>
    /// Settles what the last run asked and did not hear answered: a day or box that the book now shows as signed or
    /// claimed, and that this device has not paid, is paid now; anything else is forgotten.
    /// </summary>
    private void SettleAsked(int[] days)
    {
        if (SignInLedger.Asked is not { Length: > 0 } asked)
            return;

        using var save = GameDataManager.OneSave();
        SignInLedger.ForgetAsked();
        int cycleStart = SignInLedger.Today - currentDayIndex;
        string[] parts = asked.Split(':');
        if (parts is ["day", var dateText, var makeUp] && int.TryParse(dateText, CultureInfo.InvariantCulture, out int date)
            && (long)date - cycleStart is >= 0 and < DayCount and var day && day <= currentDayIndex
            && days[day] == Signed && SignInLedger.TryPayDay((int)day, currentDayIndex))
        {
            Log.Info($"The server signed the day {day}, which the last run did not pay; it is paid now.");
            PayDay((int)day, makeUp == "1");
        }
        else if (parts is ["box", var boxText, var startText] && int.TryParse(boxText, CultureInfo.InvariantCulture, out int box) && box is >= 0 and < BoxCount
            && int.TryParse(startText, CultureInfo.InvariantCulture, out int start) && start == cycleStart && superRewardState[box] == BoxClaimed
            && SignInLedger.TryPayBox(box, currentDayIndex))
        {
            Log.Info($"The server granted the box {box}, which the last run did not pay; it is paid now.");
            Pay([.. BoxContent(box)]);
        }
    }

    private void InitSuperCheckinState()
    {
        foreach ((int i, BoxCard box) in superRewardItems.Index())
        {
            int state = superRewardState[i];
            box.Show(state);
            box.Play(state switch
            {
                BoxReady => animator_open,
                BoxClaimed => animator_finish,
                _ => animator_normal,
            });
            box.SetClick(() => ClickGetSuperRewardPackage(i));
        }
    }

    private void OpenRewardPackage(CheckinTemplate row)
    {
        GameItemTemplate? gift = ItemTemplateManager.GetGameItemTemplate(row.rewarditemid);
        rewardPackagePanel.Title.Text = gift?.name ?? "";
        foreach (OnhookGrid line in gift?.useValueItems ?? [])
            packageList.Add(new PackageLine()).Show(line);

        bool claimable = superRewardState[currentSuperIndex] == BoxReady;
        btnGet.Grey = !claimable;
    }

    private void GetSuperPackage(HttpReply reply, int box)
    {
        using var save = GameDataManager.OneSave();
        isRequesting = false;
        string answer = reply.Succeeded ? reply.Text.Trim() : "";
        if (answer is SignInCodes.BoxGranted or SignInCodes.BoxRefused)
            SignInLedger.ForgetAsked();
        if (answer == SignInCodes.BoxGranted && !SignInLedger.TryPayBox(box, currentDayIndex))
        {
            Log.Warning($"The server granted the box {box} again, which was paid already in this cycle.");
            superRewardState[box] = BoxClaimed;
            if (!IsDestroyed)
                InitSuperCheckinState();
            UIManager.Instance.ShowTextRemind(TextConstant.checkin_cannotget, 2);
        }
        else if (answer == SignInCodes.BoxGranted)
        {
            superRewardState[box] = BoxClaimed;
            if (!IsDestroyed)
                InitSuperCheckinState();
            Pay([.. BoxContent(box)]);
        }
        else if (answer == SignInCodes.BoxRefused || !reply.Succeeded)
        {
            UIManager.Instance.ShowTextRemind(TextConstant.checkin_cannotget, 2);
        }

        if (!IsDestroyed)
            rewardPackagePanel.SetShown(false);
    }
}
