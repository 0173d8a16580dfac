/*
 * Lays out the equipment window: wearer and list on the left, details of the selected piece on the
 * right. The title, the OK button and most labels start empty, because ShowTargetEquipList and
 * ClickSelectEquip fill them.
 */
namespace Brasswick.Game.Heroes;

internal sealed partial class UI_hero_equip_select
{
    private Label txtTitle;
    private FigureView wearer;
    private ListView EquipList;
    private ItemCell CurEquipItem;
    private Label txtName;
    private Label txtType;
    private Label txtClazz;
    private Label txtPower;
    /// <summary>
    /// The index is the property number. UpdateSelectEquipInfo matches these rows with a piece's
    /// Properties by position.
    /// </summary>
    private EquipBonusRow[] BasicAttriPanel;
    /// <summary>
    /// Kept apart from its text, so that the whole card can vanish for a piece without a skill
    /// description.
    /// </summary>
    private Card skillCard;
    private Label txtSkill;
    private TextButton btnOk;

    protected override Widget Layout() => Kit.Window("", WindowSize.Medium, ClickCancel, Kit.Row(
            Kit.Column(
                Kit.Stage(Kit.Figure().Apart(new Insets(0, 0, 0, 8)).As(out wearer)).Tall(330),
                Kit.Inset(Kit.LongGrid(3, TextConstant.hero_equip_forgehint).As(out EquipList)).Grow())
                .Gap(Theme.SmallGap).Wide(500),
            Kit.Column(
                Summary().Grow(),
                Bonuses().Grow(),
                Kit.Card(
                    Kit.Text(TextConstant.hero_individual_skilllabel + ":", Theme.Accent),
                    Kit.Paragraph("", Theme.Note).As(out txtSkill)).As(out skillCard),
                Kit.Buttons(
                    Kit.Button(TextConstant.commonbtn_cancel, Tone.Blue, ClickCancel).Named("btnCancel"),
                    Kit.Button("", Tone.Green, ClickOk).As(out btnOk))).Gap(Theme.SmallGap).Grow()).Grow())
        .TitleAs(out txtTitle);

    /// <summary>
    /// Like Bonuses, assigns its fields while Layout calls it, so it must stay part of the layout.
    /// </summary>
    private Card Summary() => Kit.Card(Kit.Row(
        Kit.Cell(168).As(out CurEquipItem),
        Kit.Lines(
            Kit.Heading().As(out txtName),
            Kit.Note().As(out txtType),
            Kit.Note().As(out txtClazz),
            Kit.Row(Kit.Icon("power", 40), Kit.Text("", Theme.Accent).Grow().As(out txtPower)).Gap(4))).Grow());

    /// <summary>
    /// Takes the row count from the property names, so a new name there adds a row here.
    /// </summary>
    private Card Bonuses() => Kit.DarkCard(
        Kit.Section(Kit.Text(TextConstant.BaseAttributeLabel, Theme.LightAccent)),
        Kit.Column(Kit.Many(out BasicAttriPanel, TextConstant.RolePropertyDesc.Length, i => new EquipBonusRow(i)))
            .Gap(Theme.SmallGap).Centred().Pad(Theme.Gap, 0).Grow());
}
