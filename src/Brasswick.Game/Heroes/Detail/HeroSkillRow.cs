/*
 * Shows a skill's icon, name and description beside a fixed heading, or a locked, empty card when
 * there is no skill.
 */
namespace Brasswick.Game.Heroes;

/// <summary>One of a hero's three skills.</summary>
internal sealed class HeroSkillRow : Card
{
    private readonly Image icon;
    private readonly Label txtName;
    private readonly Label txtDescription;

    public HeroSkillRow(string heading) => Hold(Kit.Row(
        Kit.Icon(size: 112).As(out icon),
        Kit.Lines(
            Kit.Row(Kit.Text().Grow().As(out txtName), Kit.Text(heading, Theme.Accent)),
            Kit.Paragraph("", Theme.Note).As(out txtDescription))).Grow());

    /// <param name="heroQuality">Decides the percentage in the description; null for a skill that has none.</param>
    public void SetSkillDescript(int skillId, int? heroQuality)
    {
        // An id of zero or less means no skill and skips the lookup; a null template leads to the
        // same locked look.
        GameSkillTemplate? skill = skillId > 0 ? GameSkillTemplateManager.GetGameSkillTemplate(skillId) : null;
        Look = skill is null ? CardLook.Locked : CardLook.Normal;
        icon.Sprite = skill is null ? Kit.PieceSprite("cell") : Kit.Sprite(skill.icon);
        txtName.Text = skill?.name ?? "";
        // With a quality, a buff value of 15 enters the description as "15%". Without one the text
        // is not formatted, so it must hold no placeholder.
        UIBase.SetText(txtDescription, skill is not null && heroQuality is { } quality
            ? string.Format(skill.description, $"{skill.GetBuffValue(quality)}%")
            : skill?.description);
    }
}
