/*
 * Builds the hero window: the figure and the hero's condition on the left, three stacked tab views
 * on the right, and a help dialog above it all. Layout calls the helper methods, which assign the
 * fields through out arguments as they create the widgets, so the fields can be used only once it
 * has run. The widgets start mostly empty, and the Init and Set methods fill them from curHero.
 * Tab views, equipment slots and skill rows are addressed by index, so their order here is
 * binding.
 */
namespace Brasswick.Game.Heroes;

internal sealed partial class UI_hero_individual
{
    private const float HeroColumnWidth = 600;
    private const float AttributesWidth = 400;
    /// <summary>
    /// Shared by the figure's bottom inset and the two effects pinned under it, so that the effects
    /// start at the height of the feet.
    /// </summary>
    private const float FeetHeight = 34;

    /// <summary>
    /// Each of the three tab views adds its own card through Attributes, so one pass over this list
    /// can refresh them all. It must exist before Layout runs.
    /// </summary>
    private readonly List<AttributesCard> attributeCards = [];
    private Window mainView;
    private Window attributeDescript;
    private Tabs Tabs;
    /// <summary>
    /// Invisible covers over two tab toggles, created in MaskedTabs.
    /// </summary>
    private Button[] toggle_mak;
    /// <summary>
    /// In the order of the tabs: equipment, upgrade, break. The first starts visible and the others
    /// hidden.
    /// </summary>
    private Widget[] tabViews;

    private FigureView HeroPos;
    private Label txtName;
    private Stars stars;
    private Label txtLevel;
    private Image raceIcon;
    private Label txtRace;
    private Image classIcon;
    private Label txtClazz;
    private Label txtState;
    private Label txtPower;
    private Bar expBar;
    private Bar strengthBar;
    private Label txtStrengthTime;
    private TextButton btnRest;

    /// <summary>
    /// Parallel to Slots: cell i shows and opens position Slots[i].
    /// </summary>
    private EquipSlotCell[] equips;
    private Label txtSpeciality;
    private Label txtSpecialityDescript;
    private ListView skillList;
    private HeroSkillRow[] SkillIcons;

    private Label txtLevelCap;
    private ListView GoUpgradeItems;

    private Stars starsBefore;
    private Stars starsAfter;
    /// <summary>
    /// Kept as fields, together with the next grade's card, because InitBreakTab hides both when
    /// the hero has no further grade.
    /// </summary>
    private Image gradeArrow;
    private Card nextGrade;
    private Label txtBreakHint;
    private Label txtCapBefore;
    private Label txtCapAfter;
    private ItemCell GoBreakItem;
    private Label txtBreakItem;
    private Cost breakPrice;
    private TextButton btnBreak;

    /// <summary>
    /// Effects play where these spots are pinned: break and upgrade at the figure's feet,
    /// experience at the centre of its bar, and the item effect over the break item's cell.
    /// </summary>
    private EffectSpot AnimBreak;
    private EffectSpot AnimUpgrade;
    private EffectSpot AnimExp;
    private EffectSpot AnimItem;

    /// <summary>
    /// The help dialog is the last layer, so it lies over the main window once shown. The tab views
    /// share one place as layers, which is why no more than one of them should be visible at a
    /// time.
    /// </summary>
    protected override Widget Layout() => Kit.Layers(
        Kit.Window("", WindowSize.Full, ClickClose, Kit.Row(
                Kit.Column(Showcase().Grow(), Condition()).Gap(Theme.SmallGap).Wide(HeroColumnWidth),
                Kit.Layers(tabViews = [InfoView(), UpgradeView().Hidden(), BreakView().Hidden()]).Grow()).Grow())
            .TitleAs(out txtName).WithTabs(MaskedTabs()).As(out mainView),
        AttributeHelp().As(out attributeDescript).Hidden());

    /// <summary>
    /// An icon beside a small caption with the value under it. The icon and the value start blank
    /// and go back to the caller, which keeps them to fill in for each hero.
    /// </summary>
    private static Stack Fact(out Image icon, string caption, out Label value) => Kit.Row(
        Kit.Icon(size: 52).As(out icon),
        Kit.Lines(Kit.Text(caption, Theme.LightNote), Kit.Text("", Theme.LightAccent).As(out value))).Gap(Theme.SmallGap);

    /// <summary>
    /// Used twice in the break tab, for the grade before and after. The caller gets the stars and
    /// the cap label, as the card itself has no data.
    /// </summary>
    private static Card Grade(out Stars stars, out Label cap) => Kit.Card(Kit.Lines(
        Kit.Stars(size: 54).At(Anchors.Centre).As(out stars),
        Kit.Stat(null, TextConstant.hero_individual_levelcaplabel, out cap, Theme.Heading).At(Anchors.Centre))).Grow();

    /// <summary>
    /// Adds the attack power and the covers to the tab strip. The strip is created first, since
    /// everything after it is added to the Tabs field or to its toggles.
    /// </summary>
    private Tabs MaskedTabs()
    {
        Kit.Tabs(TextConstant.hero_individual_tablabels, OnValueChange).As(out Tabs);
        // Added last but moved to index 0, so the power stands ahead of the toggles.
        Tabs.Add(Kit.Row(
            Kit.Icon("power", 56),
            Kit.Text(TextConstant.AttackPowerX, Theme.LightHeading),
            Kit.Text("", Theme.Title).As(out txtPower)).Grow()).SiblingIndex = 0;
        // While a cover is active it takes the press meant for the toggle below, so the player
        // gets the reminder about the hero house and the tab does not change. The covers lie on
        // the toggle at UpgradeTab and on the one after it.
        Kit.Many(out toggle_mak, 2, i =>
            Tabs.Toggles[UpgradeTab + i].Add(new Button().Over().OnClick(() => Remind(TextConstant.NeedHeroHouse))));
        return Tabs;
    }

    /// <summary>
    /// Layers the hero's figure over the rays, with effects, stars, level and buttons pinned around
    /// it. Only the figure is inset from the bottom; pins are measured from the stage's own edges,
    /// so the effects need FeetHeight added to meet it.
    /// </summary>
    private Image Showcase() => Kit.Stage(
        Kit.Rays(440),
        Kit.Figure().Apart(new Insets(0, 0, 0, FeetHeight)).As(out HeroPos),
        new EffectSpot(ShowBreakEffect).Pin(Anchors.Bottom, 0, FeetHeight).As(out AnimBreak),
        new EffectSpot(ShowStarEffect).Pin(Anchors.Bottom, 0, FeetHeight).As(out AnimUpgrade),
        Kit.IconButton("left", ClickReturn).Named("btnReturn").Pin(Anchors.TopLeft, 12, -12),
        Kit.Stars(size: 42).Pin(Anchors.Top, 0, -14).As(out stars),
        Kit.Column(Kit.Badge(out txtLevel, 84), Kit.Text(TextConstant.herohouse_levellabel.Trim(), Theme.LightNote).Centred())
            .Tight().Pin(Anchors.TopRight, -12, -10),
        Kit.Column(
            Kit.SmallButton(TextConstant.herolist_statereset, Tone.Blue, ClickHeroRest).As(out btnRest),
            Kit.SmallButton(TextConstant.herohouse_expelherobtnlabel, Tone.Red, ClickTakeout).Named("btnTakeout"))
            .Gap(4).Pin(Anchors.BottomRight, -10, 8));

    /// <summary>
    /// Three rows: race, class and state; experience; strength. The uneven growth factors give the
    /// class the most room and the state the least. The experience effect is attached to its bar,
    /// so it stays centred on it at any width.
    /// </summary>
    private Card Condition() => Kit.DarkCard(
        Kit.Row(
            Fact(out raceIcon, TextConstant.herohouse_persontypelabel, out txtRace).Grow(0.95f),
            Fact(out classIcon, TextConstant.herohouse_clazzlabel, out txtClazz).Grow(1.1f),
            Kit.Lines(Kit.Text(TextConstant.herohouse_herostatelabel, Theme.LightNote), Kit.Light().As(out txtState)).Grow(0.65f))
            .Gap(Theme.SmallGap),
        Kit.Row(
            Kit.Icon("experience"),
            Kit.Light(TextConstant.herohouse_explabel).Wide(112),
            Kit.Bar(Tone.Blue).Grow().As(out expBar).With(new EffectSpot(ShowExpProgressEffect).Pin(Anchors.Centre).As(out AnimExp)))
            .Gap(Theme.SmallGap),
        Kit.Row(
            Kit.Icon("strength"),
            Kit.Light(TextConstant.hero_individual_strengthlabel).Wide(112),
            Kit.Bar(Tone.Amber).Grow().As(out strengthBar),
            Kit.Text("", Theme.LightNote).Centred().Wide(140).As(out txtStrengthTime),
            Kit.IconButton("plus", OneKeyFullStrenth, Tone.Green).Named("btnFullStrength")).Gap(Theme.SmallGap));

    /// <summary>
    /// Makes a new card at each call, because every tab view needs one of its own, and records it
    /// in attributeCards. A card made without this method would be missing from that list.
    /// </summary>
    private AttributesCard Attributes(string heading) =>
        new AttributesCard(heading, ShowCanvasGroupAttributeDescript).Set(attributeCards.Add);

    /// <summary>
    /// Equipment runs across the top, with attributes and speciality below on the left and skills
    /// on the right. The index i is a parameter of the creating function, so each click handler
    /// keeps its own slot.
    /// </summary>
    private Stack InfoView() => Kit.Column(
        Kit.Section(TextConstant.hero_individual_equiplabel),
        Kit.Row([
            .. Kit.Many(out equips, Slots.Length, i => new EquipSlotCell(Slots[i]).OnClick(() => ClickEquip(Slots[i]))),
            Kit.Column(
                Kit.SmallButton(TextConstant.hero_individual_quickequip, Tone.Green, ClickQuickEquip).Named("btnQuickEquip").Fill(),
                Kit.SmallButton(TextConstant.hero_equip_takeoff, Tone.Amber, ClickQuickUnEquip).Named("btnQuickUnEquip").Fill())
                .Gap(4).Grow(),
        ]).Pad(new Insets(0, 0, 0, Theme.SmallGap)),
        Kit.Row(
            Kit.Column(
                Attributes(TextConstant.hero_individual_attributelabel).Grow(),
                Kit.Card(
                    Kit.Stat(null, TextConstant.common_speciallabel, out txtSpeciality),
                    Kit.Paragraph("", Theme.Note).As(out txtSpecialityDescript))).Gap(Theme.SmallGap).Wide(AttributesWidth),
            Kit.Column(Kit.Section(TextConstant.hero_individual_skilllabel), Skills()).Gap(4).Grow()).Grow()).Gap(Theme.SmallGap);

    /// <summary>
    /// InitSkillTab fills these rows by index with skill1, skill2 and skill3, so the headings must
    /// stay in this order.
    /// </summary>
    private ListView Skills()
    {
        SkillIcons =
        [
            new(TextConstant.hero_individual_skillinfo_bufflabel),
            new(TextConstant.hero_individual_skillinfo_normallabel),
            new(TextConstant.hero_individual_skillinfo_equiplabel),
        ];
        return Kit.Scroll(SkillIcons).As(out skillList);
    }

    /// <summary>
    /// Attributes and the level cap stand beside a list of items that starts empty. The button
    /// below acts through ClickUpgradeHero.
    /// </summary>
    private Stack UpgradeView() => Kit.Row(
        Kit.Column(
            Attributes(TextConstant.hero_individual_basicattributelabel).Grow(),
            Kit.Card(
                Kit.Stat("upgrade", TextConstant.herohouse_levellabel, out txtLevelCap, Theme.Heading),
                Kit.Paragraph(TextConstant.hero_individual_upgradehint, Theme.Note))).Wide(AttributesWidth),
        Kit.Column(
            Kit.List().As(out GoUpgradeItems),
            Kit.Buttons(Kit.Button(TextConstant.hero_individual_upgradebtnname, Tone.Green, ClickUpgradeHero).Named("btnUpgrade")))
            .Gap(Theme.SmallGap).Grow());

    /// <summary>
    /// The two grades stand above, the cost and the break button below. The item's cell is
    /// clickable and tells where the item comes from, which helps a player who lacks it. The hint
    /// label serves both the normal text and the one for the highest grade.
    /// </summary>
    private Stack BreakView() => Kit.Column(
        Kit.Row(
            Grade(out starsBefore, out txtCapBefore),
            Kit.Icon("arrow_right", 72).As(out gradeArrow),
            Grade(out starsAfter, out txtCapAfter).As(out nextGrade)).Tall(170),
        Kit.Row(
            Attributes(TextConstant.hero_individual_basicattributelabel).Wide(AttributesWidth),
            Kit.Column(
                Kit.Inset(Kit.Column(
                    Kit.Cell(170).OnClick(ClickBreakItem).As(out GoBreakItem)
                        .With(new EffectSpot(ShowBreakItemEffect).Pin(Anchors.Centre).As(out AnimItem)),
                    Kit.Heading().Centred().As(out txtBreakItem),
                    Kit.Cost("coin", Theme.Heading).As(out breakPrice),
                    Kit.Paragraph("", Theme.Note).Centred().As(out txtBreakHint))
                    .Gap(Theme.SmallGap).Centred().Pad(Theme.Gap, 0).Grow()).Grow(),
                Kit.Buttons(Kit.Button(TextConstant.hero_individual_breakbtnlabel, Tone.Green, ClickBreak).As(out btnBreak)))
                .Grow()).Grow());

    /// <summary>
    /// Each help text is paired by index with icon stat_i and attribute name i, so there must be at
    /// least as many names as texts.
    /// </summary>
    private Window AttributeHelp() => Kit.Dialog(TextConstant.hero_individual_attributelabel, HideCanvasGroupAttributeDescript,
        Kit.Column(TextConstant.hero_individual_attributehelp.Select((text, i) => Kit.Card(Kit.Row(
            Kit.Icon($"stat_{i}", 72),
            Kit.Lines(Kit.Heading(TextConstant.hero_individual_attributeNames[i]), Kit.Note(text)))))).Gap(Theme.SmallGap));
}
