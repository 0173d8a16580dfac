/*
 * Builds the window in which an idle run is set up: the party, the run lengths, the possible
 * drops, and a footer with the party's strength and the start button. Length makes one toggle for
 * each entry of MapCopyManager.onhookTimes. Its index goes to OnValueChanged and also picks the
 * label in lengthCosts, so toggles, costs and times must keep the same order.
 */
using System.Globalization;

namespace Brasswick.Game.Battle;

internal sealed partial class UI_pve_guaji_main
{
    private readonly ToggleGroup lengths = new();
    /// <summary>
    /// It is created with the object because Layout takes the number of toggles from it; Length
    /// fills in the labels, and Init their texts.
    /// </summary>
    private readonly Cost[] lengthCosts = new Cost[MapCopyManager.onhookTimes.Length];

    private Label TxtTitle;
    private TeamCard team;
    private KitToggle[] ExpentStrength;
    private ListView onhookRewardDrops;
    private Cost TxtMyAttackPower;

    protected override Widget Layout() => Kit.Window("", WindowSize.Large, ClickClose,
            new TeamCard(ClickAddHero, ClickAutoGethero).As(out team),
            Kit.Column(
                Kit.Section(TextConstant.onhookmain_lengthlabel),
                Kit.Row(Kit.Many(out ExpentStrength, lengthCosts.Length, Length)).Grow(),
                Kit.Section(TextConstant.onhook_droplabel),
                Kit.Inset(Kit.GridList(4).As(out onhookRewardDrops)).Tall(136)).Gap(Theme.SmallGap).Grow(),
            Kit.Row(
                Kit.DarkCard(Kit.Row(
                    Kit.Light(TextConstant.onhookmain_allherostrengthlabel).Grow(),
                    Kit.Cost("strength", Theme.LightAccent).As(out TxtMyAttackPower)).Grow()).Grow(),
                Kit.Button(TextConstant.onhookmain_viewdropbtn, Tone.Blue, ClickViewDropItems).WithIcon("search").Named("BtnVeiwDrop"),
                Kit.Button(TextConstant.onhookmain_startbtn, Tone.Green, ClickStartFight)
                    .WithIcon("compass").Wide(400).Named("BtnStart")))
        .TitleAs(out TxtTitle);

    private KitToggle Length(int index)
    {
        // The cast keeps part hours: 5400 seconds give 1.5, where whole numbers would give 1.
        float hours = (float)MapCopyManager.RunSeconds(index) / MathTools.SecondsPerHour;
        // The hourglass grows with the index, 60 for the first length and 70 for the second.
        return Kit.Choice(isOn => OnValueChanged(index, isOn), Kit.Row(
                Kit.Icon("hourglass", 60 + 10 * index),
                Kit.Lines(
                    Kit.Heading(string.Format(CultureInfo.InvariantCulture, TextConstant.onhookmain_hourlabel, hours)),
                    Kit.Row(Kit.Note(TextConstant.onhookmain_needexpendlabel), lengthCosts[index] = Kit.Cost("strength"))
                        .Gap(Theme.SmallGap))))
            .Named($"{index}").Grow().Set(it => it.Group = lengths);
    }
}
