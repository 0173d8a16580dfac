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
