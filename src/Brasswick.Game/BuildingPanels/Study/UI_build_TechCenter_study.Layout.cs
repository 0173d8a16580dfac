/*
 * Builds the study window, with the building's picture and a cancel button on the left and one
 * StudyRow for each entry of TechEffect.Slots on the right. The fields are assigned through out
 * arguments, so Layout must run before Redraw touches them.
 */
namespace Brasswick.Game.BuildingPanels;

internal sealed partial class UI_build_TechCenter_study
{
    private Label TxtTitle;
    private Image imgBuilding;
    private StudyRow[] Teches;

    protected override Widget Layout() => Kit.Window("", WindowSize.Medium with { Height = null }, ClickCancel,
            Kit.Row(
                Kit.Column(
                    Kit.Stage(
                        Kit.Picture().As(out imgBuilding).Tall(260),
                        Kit.Icon("flask", 84).Pin(Anchors.TopRight, -14, -14).Bobbing()).Grow(),
                    Kit.Buttons(Kit.Button(TextConstant.commonbtn_cancel, Tone.Blue, ClickCancel).Named("BtnCancel"))).Wide(340),
                Kit.Column(Kit.Many(out Teches, TechEffect.Slots.Length, slot => new StudyRow(TechEffect.Slots[slot]))).Grow()))
        .TitleAs(out TxtTitle);
}
