/*
 * Fills the preview of a stage from its template and leads on to UI_pve_tuitu_hero. Init looks up
 * the boss by id, writes the texts and figures, adds up the enemy's power and gives each cell its
 * troop. ClickEnter opens the next window only when GetJunying returns something, and otherwise
 * shows a reminder.
 */
namespace Brasswick.Game.Battle;

/// <summary>What awaits the player on a stage not yet won: its garrison, its boss and its spoils.</summary>
internal sealed partial class UI_pve_tuitu_monster : UIBase
{
    public const string UINAME = nameof(UI_pve_tuitu_monster);

    private const int TroopSlots = 4;

    public static UI_pve_tuitu_monster? Instance => Scene.Find<UI_pve_tuitu_monster>();

    public MapcopyLevelTemplate template { get; private set; } = new();

    public void Init(MapcopyLevelTemplate stage)
    {
        template = stage;
        SoldierData? boss = stage.bossid > 0 ? SoldierDisplay.Find(stage.bossid) : null;
        txtTitle.Text = stage.Title;
        txtBossName.Text = boss?.name ?? TextConstant.tuitu_monsterui_nobosstext;
        SoldierDisplay.ShowEnemy(BossAct, boss);
        Act_BG.Show(stage.ChapterNumber);
        // Entries beyond the fourth have no cell and are not counted. Troops of 10 and 5 with
        // powers 3 and 4, and a boss of 100, give 30 + 20 + 100 = 150.
        SetText(txtPower, stage.Monsters.Take(TroopSlots).Sum(PowerOf) + (boss?.power ?? 0));
        txtStrength.Text = string.Format(TextConstant.MapcopyStrengthTuitu, stage.fightStrengthUse);
        foreach ((int i, EnemyTroopCell slot) in soliders.Index())
            slot.Show(stage.Monsters.ElementAtOrDefault(i));
        LootRow.List(rewards, stage.ProduceItems.Select(prize => (prize.id, $"X{Numbers.Amount(prize.count)}")));
    }

    private static int PowerOf(MapCopyOwn troop) => troop.count * (SoldierDisplay.Find(troop.id)?.power ?? 0);

    private static void ClickEnter()
    {
        if (GameDataManager.GetJunying() is null)
            UIManager.Instance.ShowRemind(TextConstant.ArmyNeedBarracks);
        else
            UIManager.Instance.OpenUI<UI_pve_tuitu_hero>();
    }
}
