namespace Brasswick.Tests.Harness;

/// <summary>
/// What a player takes every day besides the town: the sign-in book and the notices, the mail, the top bar's gifts, the
/// lucky wheel, the daily tasks with their chests and the visit to the neighbours, and the side, special and offer lines.
/// </summary>
internal sealed partial class TownPlayer
{
    private const int SignInLevel = 2;
    private const int WheelLevel = 3;

    /// <summary>A purchase for a task may take no more than this share of the gold that is not kept for the hall.</summary>
    private const int CheapShare = 20;
    private static readonly TimeSpan MailEvery = TimeSpan.FromMinutes(30);
    private static readonly TimeSpan TasksEvery = TimeSpan.FromMinutes(20);
    private static readonly TimeSpan GameDayOffset = TimeSpan.FromHours(8);

    /// <summary>The game's calendar day on which the player last opened the sign-in book.</summary>
    private DateTime lookedAtBook;

    private DateTimeOffset nextMail, nextTasks, nextWheel, nextGift, nextOffer, nextShopping, nextRound;

    /// <summary>Gift codes that the player has typed in already, from letters.</summary>
    private readonly HashSet<string> codesUsed = [];

    /// <summary>What the player has taken so far in this launch, counted as it came.</summary>
    public DailyTakings Takings { get; } = new();

    private DateTime GameDay => game.Clock.Now.ToOffset(GameDayOffset).Date;

    /// <summary>Does the day's small things until none is left, and nothing else.</summary>
    public void TakeTheDay()
    {
        for (int i = 0; i < 60; i++)
        {
            CloseDialogs();
            if (!Daily())
                return;
        }

        Assert.Fail($"The day's small things never ran out: {string.Join(" | ", Done)}");
    }

    /// <summary>Does one of the day's small things, or says that there was none.</summary>
    private bool Daily()
    {
        CloseOfferLineCard();
        return Greetings() || SignIn() || ReadMail() || TopBarGift() || Offer() || SpinWheel() || DailyTasks()
            || ShopForTask() || RoundForTask() || OfferLine() || SideQuest() || SpecialQuest();
    }

    /// <summary>
    /// Puts away the card that the offer line opens over the whole screen when one of its goals is done, which nothing
    /// else closes and which stops every tap on the town.
    /// </summary>
    private void CloseOfferLineCard()
    {
        if (task_vip_button.Instance is { } widget
            && WidgetLookup.Named("backMask", widget).FirstOrDefault(mask => mask is { IsRunning: true, Visible: true }) is { } mask)
        {
            game.Click(mask);
        }
    }

    /// <summary>
    /// Whether the sign-in book or the notices are open, which <see cref="Greetings"/> answers: Escape would reach them
    /// before whatever else is open, and lose the notices' gifts for the day.
    /// </summary>
    private bool IsGreeted() => game.IsOpen<UI_Sign_in>() || game.IsOpen<UI_Notice>();

    /// <summary>Answers the sign-in book and the notices when the game has opened them of itself.</summary>
    private bool Greetings()
    {
        if (game.IsOpen<UI_Sign_in>())
            return SignInBook();
        if (game.IsOpen<UI_Notice>())
            return ReadNotices();
        return false;
    }

    /// <summary>Opens the book once a day, once the hall allows it.</summary>
    private bool SignIn()
    {
        if (lookedAtBook == GameDay || HallLevel < SignInLevel || !game.Shows("btnCheckin"))
            return false;

        lookedAtBook = GameDay;
        game.Click("btnCheckin");
        return SignInBook();
    }

    /// <summary>
    /// Signs today when the book offers it and opens every box that the days signed have earned. A book that finds today
    /// signed closes itself the first time in a launch.
    /// </summary>
    private bool SignInBook()
    {
        lookedAtBook = GameDay;
        game.WaitUntil(() => !game.IsOpen<UI_Sign_in>() || game.Shows("dayCell"), within: 10, step: 0.1);
        if (!game.IsOpen<UI_Sign_in>())
            return ReadNotices();

        game.Wait(0.5);
        UI_Sign_in book = game.Find<UI_Sign_in>();
        bool took = false;
        if (WidgetLookup.Named("dayCell", book).OfType<DayCell>().FirstOrDefault(cell => cell.State == DayCell.Today) is { } today)
        {
            Note("signs the book");
            took |= Take(() =>
            {
                game.Click(today);
                game.WaitUntil(() => today.State != DayCell.Today || game.Shows("btnOK"), within: 10, step: 0.1);
            });
            if (today.State == DayCell.Signed)
                Takings.SignedDays.Add(GameDay);
        }

        foreach (BoxCard box in WidgetLookup.Named("box", book).OfType<BoxCard>().Where(box => box.RedPoint.Active).ToList())
        {
            Note($"opens the sign-in box for {box.Label}");
            game.Click(box);
            took |= Take(() =>
            {
                game.Click<UI_Sign_in>("btnGet");
                game.WaitUntil(() => !box.RedPoint.Active || !game.Shows("btnGet"), within: 10, step: 0.1);
            });
            if (game.Shows("btnCancel"))
                game.Click<UI_Sign_in>("btnCancel");
        }

        game.Click<UI_Sign_in>("btnClose");
        ReadNotices();
        return took;
    }

    /// <summary>
    /// Claims the notices' gifts, which come by mail, when the board goes up a moment after the book first closes in a
    /// launch.
    /// </summary>
    private bool ReadNotices()
    {
        if (!HappensWithin(4, game.IsOpen<UI_Notice>))
            return false;

        UI_Notice board = game.Find<UI_Notice>();
        game.Wait(1);
        bool claimed = false;
        foreach (TextButton gift in WidgetLookup.Named("btnGet", board).OfType<TextButton>().Where(gift => gift.Active && !gift.Grey).ToList())
        {
            Note("claims a notice's gift");
            game.Click(gift);
            claimed = true;
        }

        game.Click<UI_Notice>("btnOk");
        if (claimed)
            nextMail = game.Clock.Now;
        return claimed;
    }

    /// <summary>
    /// Looks in the mailbox now and then, when it has a red point or a parcel waits: takes every parcel, types in the
    /// gift code of a letter and throws that letter away.
    /// </summary>
    private bool ReadMail()
    {
        bool parcels = MailManager.allMaillInstance.Exists(mail => mail.mailType is (int)MailType.Attachment or (int)MailType.CdKey);
        if (game.Clock.Now < nextMail || !(MailRedPoint() || parcels))
            return false;

        nextMail = game.Clock.Now + MailEvery;
        OpenFold("Btn_mail");
        UI_mail box = game.Find<UI_mail>();
        game.Wait(1);
        bool took = false;
        List<string> codes = [];
        foreach (MailInstance mail in MailManager.allMaillInstance.Take(UI_mail.Every_Page_Count).ToList())
        {
            int row = MailManager.allMaillInstance.FindIndex(it => it.mailId == mail.mailId);
            if (row < 0 || row >= UI_mail.Every_Page_Count)
                continue;

            game.Click(game.Find<Widget>("Button_inventory", nth: row, within: box));
            if (mail.mailType == (int)MailType.Attachment && game.Shows("Btn_GetRewardItems"))
            {
                Note($"takes the parcel of \"{mail.title}\"");
                took |= Take(() => game.Click<UI_mail>("Btn_GetRewardItems"));
                if (!MailManager.allMaillInstance.Exists(it => it.mailId == mail.mailId))
                    Takings.Parcels.AddRange(mail.attachmentItems);
            }
            else if (mail.mailType == (int)MailType.CdKey && game.Shows("Txt_CDKeyContent"))
            {
                codes.Add(game.TextOf("Txt_CDKeyContent"));
                game.Click<UI_mail>("Btn_DeleteMail");
                game.Click("btn_ok");
            }
        }

        game.Click<UI_mail>("btnClose");
        foreach (string code in codes.Where(codesUsed.Add))
        {
            Note($"types in the gift code {code}");
            RedeemCode(code);
            nextMail = game.Clock.Now;
        }

        return took || codes.Count > 0;
    }

    /// <summary>Whether the mail button has its red point, which the folded menu's button passes on.</summary>
    private static bool MailRedPoint() =>
        WidgetLookup.Named("Btn_mail", Scene.Root).OfType<RoundButton>().Any(button => button.RedPoint.Active);

    private void RedeemCode(string code)
    {
        OpenFold("Btn_setting");
        game.ClickText(TextConstant.ConversionCode);
        game.Type(code);
        game.Click("btnGetReward");
        game.Wait(1);
        CloseDialogs();
    }

    /// <summary>Clicks a button of the right-hand menu, sliding the menu open first when the button is out of sight.</summary>
    private void OpenFold(string button)
    {
        if (!game.Shows(button))
        {
            game.Click("btnShowOrHide");
            game.Wait(1);
        }

        game.Click(button);
    }

    /// <summary>Takes the top bar's small gift, which pays a few diamonds and later gold, ten times a day.</summary>
    private bool TopBarGift()
    {
        if (!GameConfig.ShowAds || !GameMain.IsAdsReady || Player.adsGetDiamonCount >= GameMain.DailyAdsGifts
            || game.Clock.Now < nextGift || !game.Shows("dayFlag"))
        {
            return false;
        }

        int count = Player.adsGetDiamonCount;
        Note($"takes the top bar's gift, {count + 1} today");
        bool took = Take(() =>
        {
            game.Click("dayFlag");
            if (game.Shows("btn_ok"))
                game.Click<UI_build_hh_submenu_warm>("btn_ok");
        });
        if (Player.adsGetDiamonCount == count)
            nextGift = game.Clock.Now + TimeSpan.FromHours(1);
        return took;
    }

    /// <summary>Takes the gift of gold or diamonds that the offer button brings every three hours.</summary>
    private bool Offer()
    {
        // It shares the day's count with the top bar's gift, and does nothing once that is used up.
        if (Player.adsGetDiamonCount >= GameMain.DailyAdsGifts || game.Clock.Now < nextOffer || !game.Shows("GoDoubleCoinTime")
            || !game.CanClick(game.Find<Widget>("GoDoubleCoinTime")))
        {
            return false;
        }

        int count = Player.adsGetDiamonCount;
        Note("takes the offer's gift");
        bool took = Take(() =>
        {
            game.Click("GoDoubleCoinTime");
            if (game.Shows("btn_ok"))
                game.Click<UI_build_hh_submenu_warm>("btn_ok");
        });
        // Without a cake shop the offer only says that it wants one.
        if (Player.adsGetDiamonCount == count)
            nextOffer = game.Clock.Now + TasksEvery;
        return took || Player.adsGetDiamonCount > count;
    }

    /// <summary>Spins the lucky wheel whenever it may turn again.</summary>
    private bool SpinWheel()
    {
        if (HallLevel < WheelLevel || game.Clock.Now < nextWheel || !UI_Luckyturntable.CanPlay() || !game.Shows("btnWheel"))
            return false;

        game.Click("btnWheel");
        UI_Luckyturntable wheel = game.Find<UI_Luckyturntable>();

        // The prizes and the spins left come from the server.
        bool loaded = HappensWithin(5, () => game.TextOf(game.Find<Label>("txtLimitCount", within: wheel)).Length > 0);
        bool took = false;
        if (loaded && !game.Find<RoundButton>("btnVideo", within: wheel).Grey)
        {
            Note("spins the lucky wheel");
            took = Take(() =>
            {
                game.Click<UI_Luckyturntable>("btnVideo");
                game.WaitUntil(() => !wheel.IsSpinning, within: 20, step: 0.1);
            });
        }

        // The server allows a few spins a day; once they are spent the wheel waits for tomorrow.
        if (!took)
            nextWheel = loaded ? new DateTimeOffset(GameDay.AddDays(1), GameDayOffset) : game.Clock.Now + TasksEvery;
        if (game.IsOpen<UI_Luckyturntable>())
            game.Click<UI_Luckyturntable>("btnClose");
        return took;
    }

    /// <summary>
    /// Goes to the steamer when its sign says that a daily task is done or the neighbours have a gift waiting: claims
    /// the finished tasks and the chests that they open, and sails to the neighbours when that pays.
    /// </summary>
    private bool DailyTasks()
    {
        if (game.Clock.Now < nextTasks || GameDataManager.GetYoulun() is not { } ship || !GameDataManager.HaveMuseum()
            || ship.giftbagState.Shown is not (0 or 1) && !Player.dailyQuestStepState.Contains(PlayerData.ChestReady))
        {
            return false;
        }

        // Once the steamer has nothing to give, the player does not come back to it for a while.
        nextTasks = game.Clock.Now + TasksEvery;
        game.ClickBuilding(ship);
        if (!HappensWithin(3, game.IsOpen<UI_Daily_task>))
        {
            CloseDialogs();
            return false;
        }

        UI_Daily_task panel = game.Find<UI_Daily_task>();
        bool took = false;
        while (WidgetLookup.Named("btnGet", panel).OfType<TextButton>().FirstOrDefault(button => button is { IsRunning: true, Visible: true }) is { } claim)
        {
            int done = Player.dailyQuests.Count(quest => quest.isGotReward());
            Note("claims a daily task");
            took |= Take(() => game.Click(claim));
            if (Player.dailyQuests.Count(quest => quest.isGotReward()) == done)
                break;
        }

        foreach (TextButton chest in WidgetLookup.Named("btnChest", panel).OfType<TextButton>().Where(chest => chest.Active && !chest.Grey).ToList())
        {
            Note("opens a chest of the daily tasks");
            took |= Take(() => game.Click(chest));
        }

        if (Player.friendVisitState == VisitFriendState.Visited)
            took |= Visit();
        else
            game.Click<UI_Daily_task>("btnClose");

        if (took)
            nextTasks = game.Clock.Now;
        return took;
    }

    /// <summary>Whether a daily task that counts this is still running.</summary>
    private static bool IsDailyTaskRunning(QuestTrigger trigger) => Player.dailyQuests.Exists(quest => quest.isUnFinished()
        && quest.questConditions.FirstOrDefault()?.Goal is { } goal && goal.Trigger == trigger);

    /// <summary>Buys the cheapest thing on the shop's shelf that gold pays for, when a daily task asks for it and it is cheap.</summary>
    private bool ShopForTask()
    {
        if (HallLevel < SignInLevel || game.Clock.Now < nextShopping || !IsDailyTaskRunning(QuestTrigger.UseCoinCount))
            return false;

        nextShopping = game.Clock.Now + TasksEvery;
        int spendable = Player.goldCoin - Reserve();
        game.OpenShop();
        UI_shop_item shop = game.Find<UI_shop_item>();
        game.Wait(1);
        ShopCard? cheapest = shop.Subtree().OfType<ShopCard>()
            .Where(card => card is { IsRunning: true, Visible: true, Good: { PriceMoneyType: MoneyType.Gold } good }
                && good.Price * CheapShare <= spendable && Player.bag.CheckBagIsFull([new OnhookGrid { itemId = good.Goods.Id, count = 1 }]))
            .MinBy(card => card.Good!.Price);
        bool bought = false;
        if (cheapest is not null)
        {
            int gold = Player.goldCoin;
            Note($"buys a {cheapest.Good!.Goods.Name} for {cheapest.Good.Price} gold, for a daily task");
            game.Click(game.Find<Widget>("btnPrice", within: cheapest));
            if (game.Shows("btn_ok"))
                game.Click<UI_build_hh_submenu_warm>("btn_ok");
            bought = Player.goldCoin < gold;
        }

        CloseDialogs();
        if (bought)
            nextTasks = game.Clock.Now;
        return bought;
    }

    /// <summary>Calls the tavern's timed round, which is free, when a daily task asks for a new round.</summary>
    private bool RoundForTask()
    {
        if (game.Clock.Now < nextRound || !IsDailyTaskRunning(QuestTrigger.JiuguanRefresh)
            || GameDataManager.GetJiuguan() is not { } tavern || !tavern.IsNormalAnimState())
        {
            return false;
        }

        nextRound = game.Clock.Now + TasksEvery;
        game.ClickBuilding(tavern);
        bool called = false;
        if (HappensWithin(3, game.IsOpen<UI_build_tavern>) && game.Find<TextButton>("btnAdsRefresh") is { Grey: false } round)
        {
            Note("calls a new round at the tavern, for a daily task");
            game.Click(round);
            called = !IsDailyTaskRunning(QuestTrigger.JiuguanRefresh);
        }

        CloseDialogs();
        if (called)
            nextTasks = game.Clock.Now;
        return called;
    }

    /// <summary>Sails to the neighbours, taps the gift on their town hall and comes home.</summary>
    private bool Visit()
    {
        Note("visits the neighbours");
        game.Click<UI_Daily_task>("btnVisitFriendWithGift");
        game.WaitUntil(() => game.IsOpen<UI_Friends_visit>() && !game.IsOpen<UI_Loading>(), within: 30, step: 0.1);
        game.Wait(1);
        bool took = false;
        if (GameDataManager.friendTownHall is { } hall)
            took = Take(() => game.ClickBuilding(hall));
        game.Click("btnExit");
        game.Wait(1);
        return took;
    }

    /// <summary>
    /// Plays the offer line that the tutorial leaves behind: a free speed-up on a building site while it asks for one,
    /// and a free round at the tavern, and claims each of its rewards.
    /// </summary>
    private bool OfferLine()
    {
        if (Player.qInsForVip is not { } line || line.isFinished() || !game.IsOpen<task_vip_button>())
            return false;

        task_vip_button widget = game.Find<task_vip_button>();
        if (line.questConditions.FirstOrDefault(goal => goal.isFinished()) is not null
            && WidgetLookup.Named("btnGet", widget).FirstOrDefault(button => game.Shows("btnGet") && game.CanClick(button)) is { } claim)
        {
            Note("claims a goal of the offer line");
            return Take(() => game.Click(claim));
        }

        QuestCondition? running = line.questConditions.FirstOrDefault(goal => goal.isUnFinished());
        int counted = running?.nowAmount ?? 0;
        if (GameConfig.IsVipQuestState_Speedup && GameDataManager.buildings.Select(record => record.building).OfType<Structure>()
            .FirstOrDefault(building => building is not Gather_Tree && (building.IsUpgradingAnimState() || building.IsCreatingAnimState())) is { } site)
        {
            Note($"uses a free speed-up on the {site.Template.GetName()}");
            game.ClickBuilding(site);
            if (game.Shows("BtnSpeedUp_Ads"))
                game.Click("BtnSpeedUp_Ads");
            CloseDialogs();
        }
        else if (GameConfig.IsVipQuestState_RefreshTavern && GameDataManager.GetJiuguan() is { } tavern && tavern.IsNormalAnimState())
        {
            Note("calls a free round at the tavern");
            game.ClickBuilding(tavern);
            if (game.Shows("btnAdsRefresh"))
                game.Click<UI_build_tavern>("btnAdsRefresh");
            CloseDialogs();
        }

        return running is not null && (running.nowAmount > counted || !running.isUnFinished());
    }

    /// <summary>Claims each finished goal of the side quest, which rings for the player on the main screen.</summary>
    private bool SideQuest()
    {
        if (Player.otherQuestList.FirstOrDefault() is not { } quest || !quest.questConditions.Exists(goal => goal.isFinished())
            || !game.Shows("btnOtherQuest"))
        {
            return false;
        }

        game.Click("btnOtherQuest");
        UI_zx_task panel = game.Find<UI_zx_task>();
        bool took = false;
        while (game.IsOpen<UI_zx_task>() && WidgetLookup.Named("btnGet", panel).OfType<TextButton>().FirstOrDefault(button => button is { IsRunning: true, Visible: true }) is { } claim)
        {
            int claimed = quest.questConditions.Count(goal => goal.isGotReward());
            Note($"claims a goal of side quest {quest.questId}");
            took |= Take(() => game.Click(claim));
            if (Player.otherQuestList.FirstOrDefault() == quest && quest.questConditions.Count(goal => goal.isGotReward()) == claimed)
                break;
        }

        CloseDialogs();
        return took;
    }

    /// <summary>Starts the special line with a tap on its button, and takes its reward when its button offers it.</summary>
    private bool SpecialQuest()
    {
        if (!game.Shows("btnSpecialTask"))
            return false;

        if (Player.qInsSpecial is null)
        {
            Note("looks at the special quest");
            game.Click("btnSpecialTask");
            game.Find<UI_SpecialTask>();
            CloseDialogs();
            return Player.qInsSpecial is not null;
        }

        if (!Player.qInsSpecial.IsFinished_Special() || Player.qInsSpecial.isGotReward())
            return false;

        Note($"claims special quest {Player.qInsSpecial.questId}");
        return Take(() =>
        {
            game.Click("btnSpecialTask");
            game.Click<UI_SpecialTask>("btnGet");
            CloseDialogs();
        });
    }

    /// <summary>Does something that should pay, and counts what the purse, the bag and the tickets gained by it.</summary>
    private bool Take(Action action)
    {
        DailyTakings.Holdings before = DailyTakings.Holdings.Now();
        action();
        if (game.IsOpen<UI_Get_show>())
            game.AcceptRewards();
        DailyTakings.Holdings gain = DailyTakings.Holdings.Now() - before;
        Takings.Add(gain);
        return gain.Any;
    }

    private bool HappensWithin(double seconds, Func<bool> condition)
    {
        for (double waited = 0; !condition(); waited += 0.1)
        {
            if (waited >= seconds)
                return false;
            game.Wait(0.1);
        }

        return true;
    }
}

/// <summary>What the daily side of the game has paid a player.</summary>
internal sealed class DailyTakings
{
    public List<DateTime> SignedDays { get; } = [];

    /// <summary>The contents of the parcels taken from the mail, as their letters listed them.</summary>
    public List<OnhookGrid> Parcels { get; } = [];

    public int Gold { get; private set; }

    public int Diamonds { get; private set; }

    public int BagItems { get; private set; }

    public void Add(Holdings gain) => (Gold, Diamonds, BagItems) = (Gold + gain.Gold, Diamonds + gain.Diamonds, BagItems + gain.BagItems);

    public override string ToString() => $"{Gold} gold, {Diamonds} diamonds, {BagItems} things in the bag";

    internal readonly record struct Holdings(int Gold, int Diamonds, int BagItems, long Tickets)
    {
        public bool Any => Gold > 0 || Diamonds > 0 || BagItems > 0 || Tickets > 0;

        public static Holdings Now() => new(
            GameMain.player.goldCoin,
            GameMain.player.diamond,
            GameMain.player.bag.grids.Where(grid => grid.item is not null).Sum(grid => grid.count),
            (long)GameMain.player.speedupValue_onhook + GameMain.player.speedupValue_Structure);

        public static Holdings operator -(Holdings after, Holdings before) => new(
            after.Gold - before.Gold, after.Diamonds - before.Diamonds, after.BagItems - before.BagItems, after.Tickets - before.Tickets);
    }
}
