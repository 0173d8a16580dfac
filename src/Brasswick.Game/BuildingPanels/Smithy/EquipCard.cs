/*
 * Builds a card of labels once, in the constructor, and refills it for one piece at a time through
 * ShowEquipIntroduce. The stat lines are made up front, one for each entry of RolePropertyDesc,
 * and are then shown or hidden to suit the piece. The card does not show or hide itself: the
 * smithy panel fills it on a press and sets Active around that.
 */
namespace Brasswick.Game.BuildingPanels;

/// <summary>Describes the piece whose row the player is holding.</summary>
internal sealed class EquipCard : Card
{
    private readonly ItemCell cell;
    private readonly Label txtName;
    private readonly Label txtType;
    private readonly Label txtClazz;
    private readonly Label txtDescription;
    private readonly Stack[] lines;
    /// <summary>
    /// Runs parallel to lines: index i means the same stat in RolePropertyDesc, in both arrays and
    /// in the Properties of a piece, so their order must agree.
    /// </summary>
    private readonly Label[] bonuses = new Label[TextConstant.RolePropertyDesc.Length];

    public EquipCard()
        : base(CardLook.Dark) => Hold(Kit.Column(
    [
        Kit.Layers(Kit.Rays(280), Kit.Cell(170).As(out cell)).Grow(),
        Kit.Text("", Theme.Title).Centred().As(out txtName),
        Kit.Light().Centred().As(out txtType),
        Kit.Light().Centred().As(out txtClazz),
        Kit.Section(Kit.Text(TextConstant.BaseAttributeLabel, Theme.LightAccent)),
        .. Kit.Many(out lines, bonuses.Length, i => Kit.Stat($"stat_{i}", TextConstant.RolePropertyDesc[i], out bonuses[i], Theme.Light)),
        Kit.Rule(),
        Kit.Paragraph("", Theme.LightNote).Centred().As(out txtDescription),
    ]).Gap(Theme.SmallGap).Pad(Theme.Gap).Grow());

    public void ShowEquipIntroduce(GameEquipTemplate equip)
    {
        cell.Show(ResourcesManager.LoadIconSprite(equip.icon), equip.quality);
        UIBase.SetText(txtName, equip.GetName(), equip.quality);
        // The description of the skill wins; without a skill template, or with a null description
        // in it, the piece's own text is used.
        UIBase.SetText(txtDescription, GameSkillTemplateManager.GetGameSkillTemplate(equip.skillId)?.description ?? equip.GetDesc());
        txtType.Text = string.Format(TextConstant.TypeLabel, TextConstant.equipTypesDesc_smithy[(int)equip.equipType]);
        txtClazz.Text = string.Format(TextConstant.ClazzLabel, TextConstant.ClazzDesc[equip.clazz]);
        txtClazz.Active = !Forge.IsGarment(equip);
        foreach ((int index, Stack line) in lines.Index())
        {
            // A piece may list fewer properties than there are labels: a missing one reads as 0,
            // and its line is hidden like that of any bonus not above 0.
            int bonus = equip.Properties.ElementAtOrDefault(index);
            (line.Active, bonuses[index].Text) = (bonus > 0, Numbers.Gain(bonus));
        }
    }
}
