/*
 * Builds the gallery's widget tree: a sample main screen, a window with three tabbed pages, and a
 * dialog. Layout calls one builder method per page, and the builders store the widgets needed
 * later in fields as they go. OnCreate then fills the two lists, and the click handlers switch the
 * window, pages and dialog on and off. The names, amounts and times are fixed samples, so nothing
 * here reads or changes the state of a game.
 */
namespace Brasswick.Game.UI;

internal sealed partial class Gallery
{
    /// <summary>
    /// This and the fields below are set while Layout runs, so code that reads them, such as
    /// OnCreate and the click handlers, must come after it.
    /// </summary>
    private Window window;
    private Window dialog;
    /// <summary>
    /// Kept in the order of the tabs, because ShowPage matches a tab's index to a page's index.
    /// </summary>
    private Widget[] pages;
    private ListView products;
    private ListView goods;

    /// <summary>
    /// The second and third pages start hidden to agree with the first tab; a page added here needs
    /// a tab at the same place. The window starts shown and its close action is ToggleWindow, the
    /// same handler the main screen's round buttons use, so they can bring it back. The dialog
    /// starts hidden until ClickChoose shows it, and both of its buttons merely close it.
    /// </summary>
    protected override Widget Layout() => Kit.Layers(
        Kit.Frame("stage").Over(30),
        MainScreen(),
        Kit.Window(Say("Workshop · Level 2", "工坊 · 2级"), WindowSize.Large, ToggleWindow,
                Kit.Layers(pages = [WorkshopPage(), GoodsPage().Hidden(), ControlsPage().Hidden()]).Grow())
            .WithTabs(Kit.Tabs([Say("Workshop", "工坊"), Say("Goods", "货物"), Say("Controls", "控件")], ShowPage))
            .As(out window),
        Kit.Dialog(Say("Change product", "更换产品"), CloseDialog,
            Kit.Message(Say(
                "Stop making <color=#ffe400>walking boots</color>? What is on the bench now will be <color=#ff0000>lost</color>.",
                "要停止生产<color=#ffe400>旅行靴</color>吗？工作台上尚未完成的货物将会<color=#ff0000>全部作废</color>，请三思。")),
            Kit.Buttons(
                Kit.Button(Say("Cancel", "取消"), Tone.Blue, CloseDialog),
                Kit.Button(Say("Change", "更换"), Tone.Green, CloseDialog).WithCost("diamond").Set(it => it.Cost.Show(5))))
            .Hidden().As(out dialog));

    /// <summary>
    /// Sets products, which stays without rows until OnCreate. The bar's value and its text are set
    /// separately, so 0.6 and 00:00:35 do not follow from each other and neither moves. The grid
    /// has one filled cell and four bare ones to show both looks.
    /// </summary>
    private Widget WorkshopPage() => Kit.Row(
        Kit.Column(
            Kit.Stage(Kit.Picture("building/shoe_shop_2")).Grow(),
            Kit.Card(Kit.Row(
                Kit.Cell().Show("boot", 2),
                Kit.Lines(
                    Kit.Row(Kit.Heading(Say("Walking boots ×5", "旅行靴 ×5")).Grow(), Kit.Text(Say("Producing", "生产中"), Theme.Good)),
                    Kit.Bar().Set(it => (it.Value, it.Text) = (0.6f, "00:00:35"))).Gap(Theme.SmallGap))),
            Kit.Buttons(
                Kit.Button(Say("Upgrade", "升级"), Tone.Green, ClickChoose),
                Kit.Button(Say("Stock", "库存"), Tone.Blue, ClickChoose),
                Kit.Button(Say("Demolish", "拆除"), Tone.Red, ClickChoose))).Grow(),
        Kit.Column(
            Kit.List().As(out products),
            Kit.DarkCard(
                Kit.Stat("car", Say("The cart is on its way", "货车正在路上"), out _, Theme.Light).With(Kit.Text("00:00:12", Theme.LightAccent)),
                Kit.Grid(5, Kit.Cell().Show("boot", 2, "10/15"), Kit.Cell(), Kit.Cell(), Kit.Cell(), Kit.Cell()))).Grow());

    /// <summary>
    /// Sets goods for OnCreate to fill. Each Stat hands its value label back through an out
    /// variable, which the Set chained after it can then use to write the figure. The list at the
    /// bottom gets no rows.
    /// </summary>
    private Widget GoodsPage() => Kit.Row(
        Kit.Inset(Kit.GridList().As(out goods)).Grow(2),
        Kit.Column(
            Kit.Section(Say("Details", "详情")),
            Kit.Card(
                Kit.Row(Kit.Cell().Show("class_5", 4), Kit.Lines(
                    Kit.Heading(Say("<color=#fc00ff>Knight's helm</color>", "<color=#fc00ff>骑士头盔</color>")),
                    Kit.Stars(5).Set(it => it.Count = 3))),
                Kit.Stat("stat_0", Say("Health", "生命"), out Label health).Set(_ => health.Text = "+1200"),
                Kit.Stat("stat_2", Say("Defence", "防御"), out Label defence).Set(_ => defence.Text = "+86"),
                Kit.Paragraph(Say("Dented in all the right places, and warm in winter.", "该凹的地方都凹过了，冬天戴着还挺暖和。"), Theme.Note)),
            Kit.Inset(Kit.List(Say("Nobody wears it yet.", "还没有人佩戴。"))).Grow()).Grow());

    /// <summary>
    /// Static because it needs none of the gallery's fields or handlers. There is one bar per Tone,
    /// filled to twice its number plus one, out of 9: tone 0 shows 1, tone 1 shows 3 and tone 4
    /// shows 9, so a tone numbered above 4 would overrun the bar.
    /// </summary>
    private static Widget ControlsPage() => Kit.Row(
        Kit.Column(
            Kit.Card(Kit.Row(Kit.Icon("music", 64), Kit.Heading(Say("Music", "音乐")).Grow(), Kit.Switch().Named("tglMusic"))),
            Kit.Card(Kit.Row(Kit.Icon("horn", 64), Kit.Heading(Say("Sound", "音效")).Grow(), Kit.Switch().Set(it => it.IsOn = true))),
            Kit.Row(Kit.Check(Say("Archers", "弓箭手")).Set(it => it.IsOn = true), Kit.Check(Say("Knights", "骑士")), Kit.Tag(Say("New", "新"))),
            Kit.Slider().Set(it => it.Value = 0.4f),
            Kit.Field(Say("Name your town", "为小镇起个名字")).Named("input"),
            Kit.Row(Enum.GetValues<Tone>().Select(tone => Kit.Bar(tone).Show((int)tone * 2 + 1, 9).Grow())),
            Kit.Row(Kit.Cost("coin").Show(1200), Kit.Cost("diamond").Show(60, affordable: false), Kit.Cost("clock").Show("1:30"))).Grow(),
        Kit.Column(
            Kit.Stage(Kit.Rays(420), Kit.Picture("chest_open").Sized(150), Kit.Ribbon(Kit.Text(Say("Victory!", "胜利！"))).At(Anchors.Top))
                .Grow().Set(it => it.ClipsChildren = true),
            Kit.Row(
                Kit.Choice(null, Kit.Text(Say("One hour", "一小时")).Centred()).Set(it => it.IsOn = true).Grow(),
                Kit.Choice(null, Kit.Text(Say("Four hours", "四小时")).Centred()).Grow(),
                Kit.IconButton("minus"), Kit.IconButton("plus", tone: Tone.Green)),
            Kit.Buttons(
                Kit.Button(Say("Free", "免费"), Tone.Teal).WithIcon("advert"),
                Kit.Button("", Tone.Amber).WithCost("coin").Set(it => it.Cost.Show(2500)),
                Kit.Button(Say("Taken", "已领取"), Tone.Green).Set(it => it.Enabled = false))).Grow());

    /// <summary>
    /// Each pass of the Select has its own amount variable, so each counter writes to its own label
    /// although all read 48250. The four round buttons share ToggleWindow, so whichever is clicked
    /// closes an open window too.
    /// </summary>
    private Widget MainScreen() => Kit.Layers(
        Kit.Row(new[] { "water", "steam", "coin", "diamond" }.Select(icon => Kit.Counter(icon, out Label amount).Set(_ => amount.Text = "48250")))
            .Gap(36).At(Anchors.TopRight),
        Kit.Piece("portrait").At(Anchors.TopLeft).With(
            Kit.Icon("race_0", 96), Kit.Badge(out Label level).Pin(Anchors.BottomRight).Set(_ => level.Text = "4")),
        Kit.Placard(Kit.Row(Kit.Cell(96).Show("quest", 3), Kit.Lines(Kit.Heading(Say("Boots for all", "人人有靴穿")), Kit.Bar().Show(12, 20))))
            .Wide(480).At(Anchors.BottomLeft),
        Kit.Row(
            Kit.Bubble(Kit.Text(Say("Fine weather for boilers!", "今天适合烧锅炉！"))),
            Kit.IconBubble(Kit.Icon("coin")).Bobbing(),
            Kit.Plate(Kit.Light(Say("A plate", "铭牌"))).At(Anchors.Centre),
            Kit.Shade(Kit.Light(Say("Not enough gold", "金币不足"))),
            Kit.Hand()).Gap(40).At(Anchors.Centre),
        Kit.Row(
            Kit.RoundButton("build", Say("Build", "建造"), ToggleWindow).Set(it => it.RedPoint.Active = true),
            Kit.RoundButton("heroes", Say("Heroes", "英雄"), ToggleWindow),
            Kit.RoundButton("bag", Say("Bag", "背包"), ToggleWindow),
            Kit.RoundButton("map", Say("Map", "地图"), ToggleWindow)).At(Anchors.BottomRight)).Pad(Theme.ScreenMargin);
}
