namespace Brasswick.Game.Battle;

/// <summary>The ten places of a team, for a battle or an idle run. A click on any of them opens the picker.</summary>
internal sealed class TeamCard : Card
{
    private readonly TeamSlotCell[] slots;
    private readonly Label hero_count;

    public TeamCard(Action pickByHand, Action pickAutomatically) => Hold(
        Kit.Row(
            Kit.Icon("heroes", 56),
            Kit.Heading(TextConstant.onhookmain_herolistlabel).Grow(),
            Kit.Text("", Theme.Accent).As(out hero_count),
            Kit.SmallButton(TextConstant.onhookmain_autobtn, Tone.Amber, pickAutomatically).Named("BtnAutoGetHero")),
        Kit.Row(Kit.Many(out slots, GameConfig.Max_Hero_Count, i => new TeamSlotCell().Named($"hero{i}").OnClick(pickByHand)))
            .Gap(12).Centred());

    public void Show(List<HeroData> heroes, string countLabel = "")
    {
        foreach ((int i, TeamSlotCell slot) in slots.Index())
            slot.Show(heroes.ElementAtOrDefault(i));
        hero_count.Text = $"{countLabel}{heroes.Count}/{slots.Length}";
    }
}
