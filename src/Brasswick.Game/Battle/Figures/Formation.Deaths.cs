namespace Brasswick.Game.Battle;

// The damage of a step is dealt at once; the figures fall afterwards, until they match the survivors.
internal sealed partial class Formation
{
    private bool HasSurplusSoldiers => Soldiers.Count() > GetInsSoliderCount();

    /// <summary>How many soldier figures should still stand.</summary>
    public int GetInsSoliderCount()
    {
        (int count, int maxcount) = (army.currArmyInfo.count, army.currArmyInfo.maxcount);
        return count == 0 ? 0 : (count * fullStrength + maxcount - 1) / maxcount;
    }

    public bool CheckHasDeath() => HasSurplusSoldiers || Heroes.Count() > army.GetInsHeroCount();

    /// <summary>Lets the soldier fall where a blow has landed, or else a dead hero. True when one did.</summary>
    public bool SoliderInsDeath(StandPlace StandIdx)
    {
        IEnumerable<SoliderScr> struck = HasSurplusSoldiers ? Soldiers.Where(figure => figure.standPosIdx == StandIdx) : [];
        return struck.Concat(FallenHeroes()).ToList().Exists(Fell);
    }

    /// <summary>Lets all fall who must, from the rear.</summary>
    public void SetSoliderInsDeath()
    {
        foreach (SoliderScr hero in FallenHeroes())
            Fell(hero);
        foreach (SoliderScr soldier in Soldiers.Reverse().ToList())
        {
            if (HasSurplusSoldiers)
                Fell(soldier);
        }
    }

    public void CloseHeroHeadEffect() => army.currHeroInfoLis.ForEach(hero => hero.SetSkillEffectState(false));

    private List<SoliderScr> FallenHeroes() => AllSoliderScrList.FindAll(figure => figure.heroInfo is { IsAlive: false });

    private bool Fell(SoliderScr figure) => figure.SetSoliderDeath() && AllSoliderScrList.Remove(figure);
}
