namespace Brasswick.Tests.Harness;

/// <summary>Heroes and soldiers for battles, made from the real tables.</summary>
internal static class Troops
{
    public static MapcopyLevelTemplate Stage(int id) => MapcopyLevelTemplateManager.mapcopyLevels[id];

    public static HeroData Hero(ClazzType clazz, int quality = 1, int level = 1)
    {
        HeroData hero = ActorsManager.SpawnGiftHero(RolePropertyTemplateManager.roleinfos.Values
            .First(row => row.clazz == (int)clazz && row.quality == quality).id);
        int gained = level - hero.level;
        hero.level = level;
        hero.hp += gained * hero.upgradeHp;
        hero.attack += gained * hero.upgradeAttack;
        hero.defense += gained * hero.upgradeDefense;
        hero.crit += gained * hero.upgradeCrit;
        hero.critSub += gained * hero.upgradeCritSub;
        GameMain.player.herosData.Add(hero);
        return hero;
    }

    /// <summary>Makes these the player's whole stock, by kind, and has them all march.</summary>
    public static Dictionary<int, int> Soldiers(int[] counts, int level = 1)
    {
        GameMain.player.soldierUpgradeInstances = [.. GameConfig.SoldierIds.Select((id, kind) =>
            new SoldierUpgradeInstance { InstanceId = kind, templateId = id, Level = level, soldierCount = counts[kind] })];
        return counts.Index().ToDictionary();
    }
}

internal sealed partial class GameDriver
{
    /// <summary>Opens a battle as the line-up window does, and waits for the loading window to go.</summary>
    public CombatSceneManager StartBattle(MapcopyLevelTemplate stage, List<HeroData> heroes, int[] soldiers, int level = 1)
    {
        UIManager.Instance.OpenUI<UI_pve_tuitu>().OnWindowOpen(heroes, stage, Troops.Soldiers(soldiers, level));
        UIManager.Instance.SetBattleNeedHideUI(false);
        WaitUntil(static () => UI_Loading.Instance is null);
        return Scene.Require<CombatSceneManager>();
    }

    /// <summary>Lets the battle run to its result.</summary>
    public void WaitForResult() =>
        WaitUntil(static () => Scene.Require<CombatSceneManager>().IsFinished, within: 600, step: 0.05);
}
