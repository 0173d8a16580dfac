namespace Brasswick.Game.Buildings;

/// <summary>The technology centre: up to four lines of research for each kind of working building.</summary>
internal sealed class TechCenter : Structure
{
    public static readonly int[] StructureTemplateIds =
    [
        100011, 100030, 100040, 100050, 100060, 100070, 100080, 100090, 100100,
        100110, 100120, 100130, 100160, 100170, 100180, 100190, 100200, 100279,
    ];

    private const float WorkCheckSeconds = 60;

    private readonly Dictionary<int, MyTimer> techUpgradeInstance = [];
    private float checkAnimationStateTime;

    private static IEnumerable<BuildingTemplate> Subjects =>
        StructureTemplateIds.Select(StructureTemplateManager.GetBuildingData).OfType<BuildingTemplate>();

    /// <summary>A centre that was never a building site gets its lines when they are first asked for.</summary>
    private List<TechnologyInstance> Lines =>
        structureData.techList.Count > 0 ? structureData.techList : structureData.techList = InitTechnologyInstances();

    public static List<TechnologyInstance> InitTechnologyInstances() =>
    [
        .. Subjects.SelectMany(row => row.techs).OfType<TechnologyTemplate>()
            .Select(tech => new TechnologyInstance { instanceId = tech.id, templateId = tech.id }),
    ];

    /// <summary>The four line ids of a building row, with -1 for an empty slot.</summary>
    public static int[] GetTechnologyInstances(int buildId) =>
        [.. (StructureTemplateManager.GetBuildingData(buildId)?.techs ?? []).Select(tech => tech?.id ?? -1)];

    public static List<int[]> GetTechListForView() => [.. StructureTemplateIds.Select(GetTechnologyInstances)];

    public static List<BUILDINGTYPE> GetTechTypes() => [.. Subjects.Select(row => row.buildingType)];

    public override void OpenStructureUI() => UIManager.Instance.OpenUI<UI_build_TechCenter>().Init(this);

    public TechnologyInstance? GetTechnologyInstance(int id) => Lines.Find(line => line.instanceId == id);

    public MyTimer? GetMyTimerByTechInsId(int techInsId) => techUpgradeInstance.GetValueOrDefault(techInsId);

    /// <summary>A line's bonus; 0 for one that is missing or was never researched.</summary>
    public int GetTechValue(int techInsId) => GetTechnologyInstance(techInsId) is { level: > 0, Template: { } tech }
        ? Array.Find(
            [tech.addcoinsproduce, tech.subcarrytime, tech.addbuildingproducecount, tech.addcarrycapacity],
            bonus => bonus > 0)
        : 0;

    /// <summary>Each kind of building has one research at a time.</summary>
    public bool CanUpgrade(int techInsId) => GetTechListForView().FindLast(ids => ids.Contains(techInsId)) is not { } siblings
        || !siblings.Any(id => GetTechnologyInstance(id) is { upgradeSeconds: > 0 });

    /// <summary>Starts or resumes a research. The caller pays and saves.</summary>
    public void StartUpgradeTech(int techInsId)
    {
        if (GetTechnologyInstance(techInsId) is not { } line)
            return;

        if (!techUpgradeInstance.TryGetValue(techInsId, out MyTimer? count))
            techUpgradeInstance[techInsId] = count = MyTimer.Create($"techupgrade_{techInsId}");
        if (line.upgradeSeconds == 0)
            line.upgradeSeconds = line.StudySeconds;
        count.StartTechnologyTimer(line.upgradeSeconds, line);
        CheckWorkState();
    }

    public void CheckWorkState() => PlayClip(Lines.Exists(line => line.upgradeSeconds > 0) ? 1 : 0);

    /// <summary>A research that ended during the time away counts for no quest.</summary>
    public void CheckOffline(int offlineTime)
    {
        foreach (TechnologyInstance line in Lines.FindAll(line => line.upgradeSeconds > 0))
        {
            if (offlineTime < line.upgradeSeconds)
            {
                line.upgradeSeconds -= offlineTime;
                StartUpgradeTech(line.instanceId);
            }
            else
            {
                line.Advance();
                GetMyTimerByTechInsId(line.instanceId)?.Finish();
            }
        }

        CheckWorkState();
    }

    public override void StateChange(int[] args)
    {
        base.StateChange(args);
        CheckWorkState();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        ListenForNotices();
    }

    protected override void updateOwn()
    {
        checkAnimationStateTime += Time.Delta;
        if (checkAnimationStateTime <= WorkCheckSeconds)
            return;

        checkAnimationStateTime = 0;
        CheckWorkState();
    }
}
