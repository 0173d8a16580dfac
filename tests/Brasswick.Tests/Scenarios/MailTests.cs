/*
 * Follows goods that reach the player as letters with attachments. One test claims a notice gift
 * and a gift code, opens their parcels and compares the holdings before and after, then looks
 * again after a restart. The other fills the bag before a battle, so that the spoils go to the
 * mail, and claims them once before and once after making room. Both find letters through
 * MailManager's shared list, whose index is also the row to click.
 */
namespace Brasswick.Tests.Scenarios;

/// <summary>Gifts that travel by mail, played on the game's own server.</summary>
public sealed class MailTests
{
    private const int PracticeSword = 100_001;

    /// <summary>
    /// Read anew at each use, so the checks after a restart see the player of that launch.
    /// </summary>
    private static PlayerData Player => GameMain.player;

    [Fact]
    public void A_notice_gift_and_a_gift_code_arrive_by_mail_and_their_parcels_reach_the_bag() => Scenario.Play(
        // The built-in server numbers its letters from the seed: with the seed of the launch that built the town, its
        // letters in this launch would take the numbers of the welcome letter it wrote then.
        Towns.Bare with { Seed = 2, Greetings = true },
        static game =>
        {
            GameDataManager.RequestNotice();
            game.Find<UI_Notice>();
            game.Wait(1);
            game.Screenshot("UI_Notice_served");
            game.Click("btnGet");
            Assert.Contains(TextConstant.notice_rewardsendmailhint, game.Texts);
            Assert.True(game.Find<TextButton>("btnShowOrHide").RedPoint.Active);
            // The second click on the same gift must be answered with the duplicate message.
            game.Click("btnGet");
            Assert.Contains(TextConstant.notice_rewardduplicase, game.Texts);
            game.Click("btnOk");

            game.Click("btnShowOrHide");
            game.Click("Btn_setting");
            game.ClickText(TextConstant.ConversionCode);
            game.Type("fullsteam");
            game.Click("btnGetReward");
            Assert.Equal(TextConstant.gamecodewarnninghint1, game.TextOf("go_Remind"));
            game.Click("btnClose");

            game.Click("Btn_mail");
            game.Wait(1);
            List<MailInstance> parcels = MailManager.allMaillInstance.FindAll(mail => mail.mailType == (int)MailType.Attachment);
            Assert.True(parcels.Count >= 2, $"{parcels.Count} parcels came.");
            // Tickets are left out here because Holdings cannot count them; they are checked by
            // their minutes further down.
            List<OnhookGrid> goods = [.. parcels.SelectMany(mail => mail.attachmentItems).Where(line => !IsTicket(line.itemId))];
            // Holdings drops repeated ids, as a dictionary takes a key only once. The next step
            // then adds every line, so an item held 3 times that comes as 2 and 5 is expected to
            // reach 10.
            Dictionary<int, int> expected = Holdings(goods.Select(line => line.itemId));
            goods.ForEach(line => expected[line.itemId] += line.count);
            // Must be read before any parcel is opened, as the later check needs the minutes to
            // have grown.
            long tickets = Tickets();

            foreach (MailInstance parcel in parcels)
            {
                // The row is looked up again for each parcel, because a claimed letter leaves the
                // list and those behind it move up.
                game.Click("Button_inventory", nth: MailManager.allMaillInstance.FindIndex(mail => mail.mailId == parcel.mailId));
                game.Click("Btn_GetRewardItems");
                Assert.DoesNotContain(MailManager.allMaillInstance, mail => mail.mailId == parcel.mailId);
            }

            // The code's parcel holds exploring tickets, which are kept as minutes rather than in the bag.
            Assert.Equal(expected, Holdings(expected.Keys));
            Assert.Contains(parcels.SelectMany(mail => mail.attachmentItems), line => IsTicket(line.itemId));
            Assert.True(Tickets() > tickets, $"{tickets} ticket minutes before the parcels, {Tickets()} after.");
            // Closing and reopening the mail shows that the claimed parcels do not come back with
            // a fresh list.
            game.Click("btnClose");
            game.Click("Btn_mail");
            game.Wait(1);
            Assert.DoesNotContain(MailManager.allMaillInstance, mail => mail.mailType == (int)MailType.Attachment);
        },
        afterRestart: static game =>
        {
            game.Click("btnShowOrHide");
            game.Click("Btn_mail");
            game.Wait(1);
            Assert.DoesNotContain(MailManager.allMaillInstance, mail => mail.mailType == (int)MailType.Attachment);
        });

    [Fact]
    public void Spoils_that_do_not_fit_wait_in_the_mail_until_the_bag_has_room() => Scenario.Play(Towns.Bare, static game =>
    {
        // Adds swords one by one until the check finds no room for another, whatever the size of
        // the bag and its contents at the start.
        while (Player.bag.CheckBagIsFull([new() { itemId = PracticeSword, count = 1, itemtype = GameConfig.ITEMTYPE_EQUIP }]))
            Player.bag.AddGameEquip(PracticeSword, 1, false);
        game.StartBattle(Troops.Stage(1), [], [1, 0, 0, 0]);
        game.WaitForResult();
        Assert.Contains(TextConstant.BagIsFullForMail, game.Texts);
        game.Wait(3);
        game.Click("BtnEndQuit");
        game.Wait(1);

        game.Click("btnShowOrHide");
        game.Click("Btn_mail");
        game.Wait(1);
        // The title tells the letter with the spoils from others; its index serves as the row to
        // click.
        int held = MailManager.allMaillInstance.FindIndex(mail => mail.title == TextConstant.mail_BagFull_title);
        List<OnhookGrid> spoils = MailManager.allMaillInstance[held].attachmentItems;
        Assert.NotEmpty(spoils);
        game.Click("Button_inventory", nth: held);
        game.Click("Btn_GetRewardItems");
        // The first claim must fail with the message and leave the letter in place, since the same
        // letter is claimed again below.
        Assert.Contains(TextConstant.BagIsFull, game.Texts);

        // Empties each stack of swords to make room. FindAll returns a list of its own, so taking
        // from the bag cannot disturb the walk.
        Player.bag.grids.FindAll(grid => grid.Holds(PracticeSword)).ForEach(grid => grid.Take(grid.count));
        // Counted after the swords are gone and before the claim, so the difference is what the
        // letter brought.
        Dictionary<int, int> before = Holdings(spoils.Select(line => line.itemId));
        game.Wait(1.5);
        game.Click("Btn_GetRewardItems");
        Assert.All(spoils, line => Assert.Equal(before[line.itemId] + line.count, Player.bag.GetItemCountByTemplateId(line.itemId)));
        Assert.DoesNotContain(MailManager.allMaillInstance, mail => mail.title == TextConstant.mail_BagFull_title);
        // The stored letters must be gone too, not only the one in the shown list.
        Assert.Empty(LocalDataManager.mailsIns);
    });

    /// <summary>
    /// An id without a template gives null, which matches neither type and so counts as no ticket.
    /// </summary>
    private static bool IsTicket(int id) =>
        ItemTemplateManager.GetGameItemTemplate(id)?.itemType is ItemTypes.onhookspeddup or ItemTypes.buildspeedup;

    /// <summary>
    /// Adds both kinds of minutes, as a ticket may raise either. The cast comes first, so the sum
    /// is made in 64 bits.
    /// </summary>
    private static long Tickets() => (long)Player.speedupValue_onhook + Player.speedupValue_Structure;

    /// <summary>What the player holds of each of these: gold, diamonds, or the bag's count.</summary>
    private static Dictionary<int, int> Holdings(IEnumerable<int> ids) => ids.Distinct().ToDictionary(id => id, static id => id switch
    {
        GameConfig.GOLDCOINID => Player.goldCoin,
        GameConfig.DIAMONDID => Player.diamond,
        _ => Player.bag.GetItemCountByTemplateId(id),
    });
}
