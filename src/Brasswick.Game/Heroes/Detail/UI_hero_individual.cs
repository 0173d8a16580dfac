/*
 * Holds the hero that all tabs of the window work on, and redraws it when it changes. Init takes
 * the hero and opens the first tab; OnValueChange then shows one tab's view and fills it. Code
 * that changes curHero calls UpdateHeroInfo afterwards, since the widgets keep copies of its
 * values. OnStep moves the experience bar and refreshes the strength time.
 */
namespace Brasswick.Game.Heroes;

/// <summary>One hero in full: where the player trains, promotes, equips, rests and dismisses it.</summary>
internal sealed partial class UI_hero_individual : UIBase
{
    private const int InfoTab = 0, UpgradeTab = 1, BreakTab = 2;
    private const float FigureZoom = 1.8f;

    private float UpdateStrengthTime;

    public static UI_hero_individual? Instance => Scene.Find<UI_hero_individual>();

    /// <summary>
    /// Starts as an empty hero, so that it is not null before Init.
    /// </summary>
    public HeroData curHero { get; private set; } = new();

    private int curTglIdx => Tabs.Index;

    public void Init(HeroData hero)
    {
        (curHero, expState) = (hero, ExpChangeState.None);
        // Needs expState to be None already: a bar still moving for the previous hero would
        // otherwise keep its old value.
        UpdateHeroInfo();
        CheckInitTogglesSate();
        Tabs.Choose(InfoTab);
    }

    public void UpdateHeroInfo()
    {
        SetText(txtName, curHero.name, curHero.quality);
        SetText(txtLevel, curHero.level);
        SetStrengthTime();
        HeroDisplay.ShowState(txtState, curHero);
        HeroDisplay.ShowStars(stars, curHero);
        (raceIcon.Sprite, classIcon.Sprite) = (Kit.Sprite($"race_{curHero.personType}"), Kit.Sprite($"class_{curHero.clazz}"));
        (txtRace.Text, txtClazz.Text) = (TextConstant.personTypes[curHero.personType], TextConstant.ClazzDesc[curHero.clazz]);
        txtPower.Text = HeroDisplay.WithBonus(curHero.GetHeroPowerValue(), curHero.GetHeroEquipPower());
        expBar.Text = Numbers.Of(curHero.exp, curHero.expMax);
        // While the bar moves, AdvanceExpBar owns its value, and setting it here would cut the
        // movement short. The text above it shows the new numbers at once.
        if (expState == ExpChangeState.None)
            expBar.Value = ExpShare;

        btnRest.Active = curHero.IsWorkState();
        UpdateAttributes();
        UpdateHeroModel();
    }

    /// <summary>A hero without a house can be neither trained nor promoted.</summary>
    public void CheckInitTogglesSate()
    {
        foreach (Button mask in toggle_mak)
            mask.Active = curHero.IsNoneState();

        Tabs.Toggles[UpgradeTab].Grey = Tabs.Toggles[BreakTab].Grey = curHero.IsNoneState();
    }

    public void ShowMainUI() => SetCanvasGroup(mainView, true);

    public void HideMainUI() => mainView.SetShown(false);

    /// <summary>
    /// Only hides the main view, while ClickClose closes the window. Both refresh the hero list
    /// first, if the main menu is there.
    /// </summary>
    public void ClickReturn()
    {
        UI_hero_mainmenu.Instance?.UpdateHeroWindowList();
        HideMainUI();
    }

    public void ClickClose()
    {
        UI_hero_mainmenu.Instance?.UpdateHeroWindowList();
        CloseSelf();
    }

    protected override void OnStep()
    {
        AdvanceExpBar();
        // Adds the time before it compares: steps of 0.4 give 0.4, 0.8 and 1.2, and the third one
        // refreshes. The surplus 0.2 is dropped by the reset.
        if ((UpdateStrengthTime += Time.Delta) <= 1)
            return;

        UpdateStrengthTime = 0;
        SetStrengthTime();
    }

    private static void Remind(string text) => UIManager.Instance.ShowRemind(text);

    /// <summary>Passes a refusal on, and tells the player its reason.</summary>
    private static bool Refuses(bool refused, string reason)
    {
        // The flag is handed back unchanged, so callers can join checks with || and stop at the
        // first refusal.
        if (refused)
            Remind(reason);

        return refused;
    }

    private void OnValueChange(int index)
    {
        // Pairs views with tabs by position, so tabViews must keep the order of the tab constants.
        foreach ((int tab, Widget view) in tabViews.Index())
            view.Active = tab == index;

        if (index == InfoTab)
            InitInfoTab();
        else if (index == UpgradeTab)
            InitUpgradeTab();
        else
            InitBreakTab();
    }

    private void UpdateAttributes() => attributeCards.ForEach(card => card.Show(curHero));

    private void UpdateHeroModel() => HeroDisplay.ShowFigure(HeroPos, curHero, FigureZoom);

    private void ShowCanvasGroupAttributeDescript() => attributeDescript.Active = true;

    private void HideCanvasGroupAttributeDescript() => attributeDescript.Active = false;
}
