/*
 * Fills the hero house panel from the building it is bound to and carries out the player's orders
 * there. Init binds the building and passes its resident to SetInfo, which redraws the title, the
 * figure and either the resident's facts or a vacant card. Follow then repaints only the strength
 * and the rest time, when they differ from what was last drawn. Dismissal and demolition check the
 * state first, and hand the act itself to a dialog as a callback.
 */
namespace Brasswick.Game.BuildingPanels;

/// <summary>The hero who lives in a house, and dismissing them; upgrading the house, and demolishing it once it is empty.</summary>
internal sealed partial class UI_build_herohouse : BuildingPanel
{
    public const string UINAME = "UI_build_herohouse";

    private const string Blank = "--";
    private const int RoomLooks = 3;

    private HeroData? hero;
    /// <summary>
    /// What ShowRest drew last. Follow compares against it, so the labels are rewritten only on a
    /// change.
    /// </summary>
    private (int Strength, int? Seconds) shownRest;

    public static UI_build_herohouse? Instance => Scene.Find<UI_build_herohouse>();

    protected override string Title => TextConstant.herohouse_titlelabel;

    private StructureData data => curStructure.structureData;

    /// <summary>
    /// Looked up afresh at each read, while hero keeps the one last drawn, so the click handlers
    /// judge the house as it stands now.
    /// </summary>
    private HeroData? Resident => Player.GetHero(data.EnterHeroInsId);

    public void Init(StructureData? house)
    {
        // A null record, or one without a building, leaves the panel as it was.
        if (house?.building is not { } building)
            return;

        Bind(building);
        SetInfo(Resident);
    }

    public void SetInfo(HeroData? resident)
    {
        // Must be set before SetHeroModel runs, since that method reads the field and takes no
        // argument.
        hero = resident;
        (txt_title.Active, txt_title_nohero.Active) = (hero is not null, hero is null);
        SetHeroModel();
        if (hero is null)
            ShowVacancy();
        else
            ShowResident(hero);
    }

    public void Click_ExpelHero()
    {
        // An empty house and a hero who is not resting each get their own reminder; only a resting
        // hero gets the dialog.
        if (Resident is not { } resident)
            UIManager.Instance.ShowRemind(TextConstant.herohouse_noherodestroy);
        else if (!resident.IsRestState())
            UIManager.Instance.ShowRemind(TextConstant.herohouse_cannotdestroy);
        else
            UIManager.Instance.OpenUI<UI_hero_Expel_panel>().Init(data.EnterHeroInsId, ExpelHero);
    }

    /// <summary>A homeless hero may move in at once, and is then shown.</summary>
    public void ExpelHero()
    {
        // The id has to be used here before the next line clears it. CheckHeroHouse follows once
        // the place is free, and the save comes after the whole change. Resident is read again at
        // the end because the id may by then belong to another hero.
        Player.DelHero(data.EnterHeroInsId);
        data.EnterHeroInsId = StructureData.NoHero;
        Player.CheckHeroHouse();
        curStructure.ShowOccupiedLook();
        GameDataManager.SavePlayerData();
        SetInfo(Resident);
    }

    public void Click_Destroy()
    {
        // An occupied house is refused even when the structure itself could be destroyed.
        if (Resident is not null || !curStructure.CanDestroy())
        {
            UIManager.Instance.ShowRemind(TextConstant.common_cannotdestroybuilding);
            return;
        }

        UI_build_hh_submenu_warm.Instance?.Init(
            DestroyStructure, null, TextConstant.common_destroybuildhinttitle, TextConstant.common_destroybuildhintcontext);
    }

    protected override void ShowLevel()
    {
        base.ShowLevel();
        // Levels above 3 share the third picture: level 2 loads hero_room_2, and level 5 loads
        // hero_room_3.
        room.Sprite = Kit.Sprite($"interior/hero_room_{Math.Min(data.level, RoomLooks)}");
    }

    protected override void Follow()
    {
        // The pair is compared as a whole, so a hero who stops recovering is redrawn too, as the
        // seconds turn to null. A vacant house has nothing to follow.
        if (hero is not null && shownRest != (hero.strength, SecondsToRested(hero)))
            ShowRest(hero);
    }

    /// <summary>Counts whole recovery steps only; null when the hero is not recovering.</summary>
    private static int? SecondsToRested(HeroData hero)
    {
        if (!hero.IsRestState() || hero.strength >= hero.strengthMax)
            return null;

        // Integer division drops a part step. With 25 strength missing and 10 gained per step,
        // steps is 2; at 60 seconds a step and 15 on the timer, the result is 60 * 2 - 15 = 105. A
        // gain of 0 counts as no steps, which avoids a division by zero.
        int steps = hero.recoverStrengthValue == 0 ? 0 : (hero.strengthMax - hero.strength) / hero.recoverStrengthValue;
        // When less than one step is missing, steps is 0 and the timer alone would make the result
        // negative, hence the floor at 0.
        return Math.Max(0, hero.recoverStrengthTime * steps - hero.restTimer);
    }

    private void SetHeroModel()
    {
        // A vacant house gives null on the left, and null == false is false, so the note stays
        // hidden there. The test below treats null as not resting, so a vacancy also leaves early.
        awayNote.Active = hero?.IsRestState() == false;
        // Cleared first, so that a vacancy or an absent hero does not leave the last figure
        // standing in the room.
        heroPos.Figure = null;
        if (hero?.IsRestState() != true)
            return;

        heroPos.Figure = ActorsManager.SpawnActorModel(hero.roleModelId, forPanel: true, heroInfo: null, hero.name);
        heroPos.Figure?.Play(hero.animationsName()[0]);
    }

    private void ShowResident(HeroData resident)
    {
        portrait.ShowHero(resident).Stars.Count = resident.stars;
        SetText(txt_title, resident.name, resident.quality);
        txt_Combatpower.Show($"{TextConstant.herohouse_powerlabel}{Numbers.Amount(resident.power)}");
        SetText(txt_heroLevel, resident.level);
        txt_clazz.Text = TextConstant.ClazzDesc[resident.clazz];
        txt_race.Text = TextConstant.personTypes[resident.personType];
        txt_heroState.Text = TextConstant.HeroWorkStateDesc[(int)resident.state];
        img_exp.Show(resident.exp, resident.expMax);
        ShowRest(resident);
    }

    private void ShowRest(HeroData resident)
    {
        // Stored before the labels are written, since the rest time below is taken from it.
        shownRest = (resident.strength, SecondsToRested(resident));
        txt_strength.Show(resident.strength, resident.strengthMax);
        txt_strengthRevoveryTime.Text = shownRest.Seconds is { } seconds ? GetTime(seconds) : Blank;
    }

    /// <summary>
    /// Blanks the fields that ShowResident fills, except the name, which SetInfo hides. shownRest
    /// can keep its old value, because Follow does nothing without a hero and the next resident
    /// sets it anew.
    /// </summary>
    private void ShowVacancy()
    {
        portrait.Show("key").Stars.Count = 0;
        txt_clazz.Text = txt_race.Text = txt_heroLevel.Text = txt_heroState.Text = "";
        txt_Combatpower.Text = txt_strengthRevoveryTime.Text = Blank;
        (txt_strength.Value, txt_strength.Text) = (0, $"{Blank}/{Blank}");
        (img_exp.Value, img_exp.Text) = (0, "0/0");
    }
}
