/*
 * Lays out the smithy: portrait, texts and upgrade button on the left, class toggles over the list
 * of pieces on the right, and tabs around it all. Layout fills the fields below through its out
 * arguments, so the rest of the class can use them only once it has run. The equipment card lies
 * over the left column and starts hidden until a row is pressed.
 */
namespace Brasswick.Game.BuildingPanels;

internal sealed partial class UI_build_smithy
{
    private Tabs tabs;
    private Stack clazzFilterParent;
    /// <summary>
    /// The index is the clazz number of a piece, which the weapon filter uses directly, so each
    /// class of weapon needs a label in smithy_togglelabels.
    /// </summary>
    private KitToggle[] clazzToggles;
    private ListView scrollView;
    private EquipCard equipIntroduce;

    protected override Widget Layout() => Frame(WindowSize.Full, Kit.Row(
            Kit.Column(
                Portrait(),
                Kit.Card(
                    Kit.Paragraph(WithLineBreaks(TextConstant.smithy_Description)),
                    Kit.Paragraph(TextConstant.smithy_holdhint, Theme.Note)),
                Kit.Buttons(UpgradeButton()),
                new EquipCard().Over().Untouchable().Hidden().As(out equipIntroduce)).Wide(520),
            Kit.Column(
                Kit.Buttons(Kit.Many(out clazzToggles, TextConstant.smithy_togglelabels.Length, ClassToggle))
                    .Gap(Theme.SmallGap).As(out clazzFilterParent),
                Kit.List(TextConstant.smithy_empty).As(out scrollView)).Gap(Theme.SmallGap).Grow()).Grow())
        .WithTabs(Kit.Tabs(TextConstant.smithy_tablabels, OnToggleValueChange).As(out tabs));

    private KitToggle ClassToggle(int clazz) => Kit.Choice(OnClazzValueChange, Kit.Column(
        Kit.Icon($"class_{clazz}"),
        Kit.Note(TextConstant.smithy_togglelabels[clazz]).Centred()).Tight()).Named($"clazz{clazz}");
}
