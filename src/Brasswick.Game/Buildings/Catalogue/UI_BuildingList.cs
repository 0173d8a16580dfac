namespace Brasswick.Game.Buildings;

/// <summary>The catalogue, where the player chooses a new building. Nothing is paid until it is put down.</summary>
internal sealed partial class UI_BuildingList : UIBase
{
    public const string uiname = "UI_BuildingList";

    private const int MuseumStage = 1;

    private readonly Dictionary<int, BuildingCard> buildingsId2Button = [];
    private List<BuildingTemplate> buildTemps = [];
    private int houseIndex;

    public static UI_BuildingList? Instance => Scene.Find<UI_BuildingList>();

    public Tabs tabsParent => tabs;

    /// <summary>The first tab that lists a kind, or -1.</summary>
    public static int GetTypeById(SMALLTYPES smallType) => Enumerable.Range(0, Catalogue.houseIds.Length)
        .FirstOrDefault(tab => Catalogue.RowsOf(tab).Any(row => row.smallType == smallType), -1);

    /// <summary>Whether a building may be placed; if not, the player is told why.</summary>
    public static bool CanCreate(int templateId) =>
        StructureTemplateManager.GetBuildingData(templateId) is { } row && BuildingPrice.AllowsPreview(row);

    public void ChooseTypeForQuestUI(int type) => tabs.Choose(Math.Max(0, type));

    public void ChooseType(int type)
    {
        list.Clear();
        list.Offset = 0;
        buildingsId2Button.Clear();
        buildTemps = GuidedFirst(Catalogue.OnOffer(type));

        List<int> novelties = LocalDataManager.OpenStructures;
        foreach ((int index, BuildingTemplate row) in buildTemps.Index())
        {
            BuildingCard card = list.Append(new BuildingCard(row, index, novelties.Contains(row.id)));
            card.Clicked += () => Click_ChooseHouse(card);
            buildingsId2Button[row.id] = card;
        }
        Click_ChooseHouse(buildingsId2Button[buildTemps[0].id]);
    }

    public BuildingCard? GetSelBtnById(int templateId) => buildingsId2Button.GetValueOrDefault(templateId);

    public void Click_ChooseHouse(BuildingCard card)
    {
        houseIndex = card.Index;
        foreach (BuildingCard other in buildingsId2Button.Values)
            other.Mark(other == card);
        SetStructureTitle(buildTemps[houseIndex]);
    }

    public void ClickCreate()
    {
        BuildingTemplate row = buildTemps[houseIndex];
        if (MissingGroundwork(row) is { } hint)
        {
            UIManager.Instance.ShowTextRemind(hint, 1);
            return;
        }
        if (!(UI_Guide.Instance is { isGuide: true } guide ? TakeTurnInTutorial(guide, row) : CanCreate(row.id)))
            return;

        Click_Close();
        Placement.Begin(row, GameMain.MouseGridCoOrds(Screen.Size / 2));
    }

    public void Click_Close()
    {
        CloseSelf();
        UI_MainMenu_Bottom.Instance?.Show();
        UIManager.Instance.HideTitle();
        LocalDataManager.OpenStructures = [];
    }

    protected override void OnStart()
    {
        // The window's own title plate says the same, and the two would overlap.
        UIManager.Instance.HideTitle();
        if (buildTemps.Count == 0)
            ChooseType(0);
    }

    /// <summary>
    /// While the tutorial asks for one building, its card leads the list and is the one chosen, so that the guide's
    /// pointing at it neither moves the cards about nor leaves another card marked beside it.
    /// </summary>
    private static List<BuildingTemplate> GuidedFirst(List<BuildingTemplate> rows)
    {
        int at = UI_Guide.Instance is { isGuide: true, needCreateStructureTemplateId: >= 0 and var guided }
            ? rows.FindIndex(row => row.id == guided)
            : -1;
        if (at <= 0)
            return rows;

        BuildingTemplate first = rows[at];
        rows.RemoveAt(at);
        rows.Insert(0, first);
        return rows;
    }

    private static string? MissingGroundwork(BuildingTemplate row) => row.smallType switch
    {
        SMALLTYPES.HeroHouse when !GameDataManager.HaveTavern() => TextConstant.needhint_needtavern,
        SMALLTYPES.Museum when GameMain.player.GetMapcopy(MuseumStage) is { IsPassed: false } stage =>
            string.Format(TextConstant.needmapcopy_hint, $"1-{stage.templateId}"),
        _ => null,
    };

    /// <summary>A tutorial that asks for a certain building allows only so many of it, and nothing else.</summary>
    private static bool TakeTurnInTutorial(UI_Guide guide, BuildingTemplate row)
    {
        if (guide.needCreateStructureTemplateId < 0)
            return true;
        if (guide.needCreateStructureTemplateId != row.id || guide.needCreateStructureTemplateCount <= 0)
        {
            UIManager.Instance.ShowGuideComplateWarning();
            return false;
        }
        guide.needCreateStructureTemplateCount--;
        return true;
    }

    private void SetStructureTitle(BuildingTemplate row)
    {
        (model.Figure, txtName.Text) = (BuildingTemplates.Showpiece(row), row.GetName());
        txtBuildTime.Text = GetTime(row.upgradeTime);
        SetText(structureDesc, row.GetDesc());
        structureCreateCondition.Text = Catalogue.ConditionOf(row);
        structureCreateCondition.Active = structureCreateCondition.Text.Length > 0;

        // A kind that the hall does not open yet is not offered in green; a press still says which level it needs.
        BtnCreate.Grey = Catalogue.IsLocked(row);
        mainGain.Show(BuildingGain.Main(row));
        soldierGain.Show(BuildingGain.Soldiers(row));
        foreach ((GainRow line, BuildingNeed need) in materials.Zip(BuildingNeed.Materials(row)))
            line.Show(need);
    }
}
