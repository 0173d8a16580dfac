namespace Brasswick.Tests.Harness;

// Heroes and the bag.
internal sealed partial class GameDriver
{
    /// <summary>Gives the player a hero of a role row, and unless told otherwise a house for it.</summary>
    public HeroData GiveHero(int role, bool housed = true)
    {
        if (housed)
            AddBuilding(SMALLTYPES.HeroHouse);

        HeroData hero = ActorsManager.SpawnGiftHero(role);
        ActorsManager.AddHero(hero);
        return hero;
    }

    /// <summary>
    /// Asserts that the open reward window's hero is drawn as the hero windows draw that hero: its look, dress and
    /// what it holds, picture by picture.
    /// </summary>
    public void AssertRewardShows(HeroData hero)
    {
        FigureView shown = Find<UI_Get_show>().Subtree().OfType<FigureView>().Single();
        var drawn = new FigureView();
        HeroDisplay.ShowFigure(drawn, hero, 1);
        Assert.Equal(Worn(drawn.Figure!), Worn(shown.Figure!));
        Assert.Contains(Find<UI_Get_show>().Subtree().OfType<Label>(), label => label.Text.Contains(hero.name!, StringComparison.Ordinal));

        static string Worn(Figure figure) => string.Join(' ', figure.Pictures.Select(picture => picture?.Name));
    }

    public void OpenHeroList() => ClickInFold("btnHeros", "btn_showmenu");

    public void OpenBag() => ClickInFold("showBagBtn", "btnShowBag");

    public void OpenShop() => ClickInFold("Btn_mall", "btnShowOrHide");

    private void ClickInFold(string button, string fold)
    {
        if (!Shows(button))
        {
            Click(fold);
            Wait(1);
        }

        Click(button);
    }
}
