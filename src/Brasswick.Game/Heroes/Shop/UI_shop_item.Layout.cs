/*
 * Builds the shop window and a second, hidden window with a package's details. The counter, with
 * its greeting and restock card, stands beside two grids, one for the changing goods and one for
 * packages, and ToggleSelectHandler shows one grid at a time. Widgets that change later are kept
 * in fields through As.
 */
namespace Brasswick.Game.Heroes;

internal sealed partial class UI_shop_item
{
    private const int ShelfColumns = 3;

    private Tabs tabs;
    private Label txtGreeting;
    private Card restock;
    private Label limitTimeShopTimeText;
    private ListView limitedShelves;
    private ListView packageShelves;
    private EquipCard equipIntroduce;

    private Window item_buy_Obj;
    private Image supply_Icon_Img;
    private Label supply_Description_Text;
    private ListView contentObj;
    private TextButton item_Buy_Diamond_Button;

    /// <summary>
    /// C# evaluates the window's arguments before those of WithTabs, so the counter and both grids
    /// exist by the time the tabs are made. ToggleSelectHandler depends on them.
    /// </summary>
    protected override Widget Layout() => Kit.Layers(
        Kit.Window(TextConstant.specialshopui_title, WindowSize.Full, Click_Close, Kit.Row(
                Counter().Wide(390),
                Kit.GridList(ShelfColumns).As(out limitedShelves),
                Kit.GridList(ShelfColumns).As(out packageShelves)).Gap(Theme.SmallGap).Grow())
            .WithTabs(Kit.Tabs(TextConstant.specialshopui_tablabels, ToggleSelectHandler).As(out tabs)),
        PackageDetails().As(out item_buy_Obj).Hidden());

    /// <summary>
    /// The restock button shows the same CostLimitShopTime that EnterUpdateShop passes on, so the
    /// price shown and the price asked agree.
    /// </summary>
    private Stack Counter() => Kit.Column(
        Kit.Stage(Kit.Column(
            Kit.Bubble(Kit.Paragraph().Centred().As(out txtGreeting)),
            Kit.Picture("player_11").Grow(),
            Kit.Row(Kit.Icon("crate", 100), Kit.Icon("chest_open", 120), Kit.Icon("gift", 100)).Tight().Pin(Anchors.Bottom, 0, -10))
            .Tight()).Grow(),
        Kit.DarkCard(
            Kit.Stat("clock", TextConstant.specialshopui_refreshtimelabel, out limitTimeShopTimeText, Theme.LightNote),
            Kit.Buttons(Kit.Button(TextConstant.specialshopui_refreshbtntext, Tone.Blue, EnterUpdateShop)
                .WithCost("diamond").Named("limitTimeShopTimeButton").Set(it => it.Cost.Show(GameConfig.CostLimitShopTime))))
            .As(out restock),
        new EquipCard().Over().Untouchable().Hidden().As(out equipIntroduce)).Gap(Theme.SmallGap);

    /// <summary>
    /// The buy button has no click or price at first. Click_PriceButton gives it both for the
    /// package on show, and hides it when the price is not in diamonds.
    /// </summary>
    private Window PackageDetails() => Kit.Window(TextConstant.specialshopui_btnbuytext, new WindowSize(1240, 680), Click_itemBuBg,
        Kit.Row(
            Kit.Column(
                Kit.DarkCard(
                    Kit.Layers(Kit.Rays(340), Kit.Icon(size: 210).Bobbing().As(out supply_Icon_Img)).Grow(),
                    Kit.Text("", Theme.LightHeading).Centred().As(out supply_Description_Text)).Grow(),
                Kit.Buttons(Kit.Button(TextConstant.specialshopui_btnbuytext, Tone.Green).WithCost("diamond")
                    .As(out item_Buy_Diamond_Button))).Wide(380),
            Kit.Inset(Kit.List().As(out contentObj)).Grow()).Grow());
}
