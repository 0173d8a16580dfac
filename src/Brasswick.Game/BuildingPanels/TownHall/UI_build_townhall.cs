/*
 * Shows the town's name and figures, the portrait, the gift button and the build queue. OnStart
 * calls Init, which binds the town hall before filling the rest, while ShowLevel writes the
 * figures. The windows for renaming and for choosing a portrait receive Rename and ResetHead as
 * callbacks, and so update this panel without knowing it.
 */
namespace Brasswick.Game.BuildingPanels;

/// <summary>The town's name and figures, the player's portrait, and the build queue.</summary>
internal sealed partial class UI_build_townhall : BuildingPanel
{
    public const string UINAME = "UI_build_townhall";

    /// <summary>
    /// The values are functions, so each ShowLevel reads the current numbers and not those from
    /// when the table was built.
    /// </summary>
    private static readonly (string Icon, Func<int> Value)[] TownFigures =
    [
        ("prosperity", () => GameDataManager.ProsperityValue),
        ("water", () => GameDataManager.WaterValue),
        ("steam", () => GameDataManager.SteamValue),
        ("heroes", () => Player.GetHeroCount()),
        ("battle", () => GameDataManager.SoldiersCount),
    ];

    public static UI_build_townhall? Instance => Scene.Find<UI_build_townhall>();

    protected override string Title => TextConstant.townhall_title;

    public void Init()
    {
        // Rename writes to curStructure, so the panel cannot work without a town hall and throws
        // here.
        Bind(GameDataManager.GetTownHall() ?? throw new InvalidOperationException("The town has no town hall."));
        Txt_CityName.Text = GameDataManager.TownName;
        ResetHead(ResourcesManager.LoadIconSprite(Player.playerHeadIcon));
        CheckProsperityBtnState();
        RefreshQueue();
    }

    public void CheckProsperityBtnState()
    {
        bool isReady = Player.CanGetPropGift();
        (btnProsperityGift.RedPoint.Active, btnProsperityGift.Tone) = (isReady, isReady ? Tone.Amber : Tone.Blue);
        btnProsperityGift.WithIcon(isReady ? "gift_open" : "gift");
    }

    /// <summary>
    /// Without a sprite the present picture stays.
    /// </summary>
    public void ResetHead(Sprite? sprite) => headIcon.Sprite = sprite ?? headIcon.Sprite;

    public void Rename(string newName)
    {
        // The assignment runs from right to left, so the structure has the new name before the
        // label and the head info show it.
        Txt_CityName.Text = curStructure.structureData.StructurName = newName;
        UI_HeadInfo.Instance?.ShowTownName();
        GameDataManager.SavePlayerData();
    }

    public void Click_EditCityName() => UIManager.Instance.OpenUI<UI_build_townhall_rename>().Init(Rename);

    public void Click_EditHeadIcon() => UIManager.Instance.OpenUI<UI_build_townhall_head>().Init(ResetHead);

    public void ClickGetPropsGift() => UI_HeadInfo.Instance?.ClickPropGift();

    protected override void OnStart() => Init();

    protected override void ShowLevel()
    {
        base.ShowLevel();
        // figureValues is as long as TownFigures, so the index fits both.
        foreach ((int index, Label label) in figureValues.Index())
            SetText(label, TownFigures[index].Value());
    }
}
