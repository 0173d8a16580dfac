/*
 * Settles a battle and pays for it. OnFightFinish is reached from FightEnd, once the rules have
 * decided, or from SkipFight, which compares powers instead of fighting on. It opens the result
 * window and pays a victory's spoils, then updates the level's record, and only then plays the
 * closing poses and reports the outcome. IsFinished is set before all this, so Running is already
 * null and late reports find no battle.
 */
namespace Brasswick.Game.Battle;

// The end of the battle, and what it pays.
internal sealed partial class CombatSceneManager
{
    private const string AdvertPlacement = "fight";

    /// <summary>
    /// Money goes straight into the bag, but goods stay together: the whole list enters the bag, or
    /// the whole list goes by mail. AddBag is told not to save, so the save at the end covers both.
    /// </summary>
    public static void AddRewardItem(List<MapCopyOwn> data)
    {
        PlayerData player = GameMain.player;
        ILookup<bool, MapCopyOwn> byIsMoney =
            data.ToLookup(reward => reward.id is GameConfig.GOLDCOINID or GameConfig.DIAMONDID);
        foreach (MapCopyOwn money in byIsMoney[true])
            player.AddBag(money.id, money.count, isSave: false, isTip: false);

        List<OnhookGrid> goods =
            [.. byIsMoney[false].Select(reward => new OnhookGrid { itemId = reward.id, count = reward.count })];
        if (player.bag.CheckBagIsFull(goods))
        {
            goods.ForEach(line => player.AddBag(line.itemId, line.count, isSave: false, isTip: true));
        }
        else
        {
            MailManager.AddMaillIByBagFull(goods);
            UIManager.Instance.ShowRemind(TextConstant.BagIsFullForMail);
        }

        GameDataManager.SavePlayerData();
    }

    /// <summary>Stops the battle, and lets the player's power at its start decide.</summary>
    public void SkipFight()
    {
        // Routines and figures go first. selfPower was taken in InitBatScene, so clearing the
        // armies cannot change the comparison below.
        CloseBatScene();
        RoundEndWait = false;
        UpdateFightResult();
        // The cast drops the fraction, and a tie is not enough: against a need of 100, a power of
        // 100.9 counts as 100 and fails.
        bool isStronger = stage.fightNeedPower < (int)selfPower;
        Rules.SettleSkipped(isStronger);
        OnFightFinish(isStronger || stage.id == FirstStage);
    }

    public void SucceedShowABSAction()
    {
        AddRewardItem(stage.ProduceItems);
        panel.ResultUI.ShowSpoilsPaidAgain();
    }

    public void RecoverHeroStrength()
    {
        panel.ResultUI.CloseAdsButton();
        // The refund is capped: 95 of 100 with a cost of 10 gives 100.
        foreach (HeroData hero in panel.PlayerHeroList)
            hero.strength = Math.Min(hero.strength + stage.fightStrengthUse, hero.strengthMax);
        GameDataManager.SavePlayerData();
    }

    /// <summary>The button that pays a victory's spoils a second time.</summary>
    private void AbsContrllor()
    {
        if (UI_Guide.IsRunning)
            return;

        SucceedShowABSAction();
        panel.ResultUI.CloseAdsButton();
    }

    private void OnFightFinish(bool isVictor)
    {
        (IsFinished, IsMelee, footmanmFightTime) = (true, false, null);
        Array.ForEach(Cameras, camera => camera.Halt());
        ShowResulsUI(isVictor);
        RecordResult(isVictor);
        WinOrLoseAnimation(isVictor);
        AnalyticsTracker.TrackEndFight(stage.id, isVictor);
        EventCenter.Broadcast<int[]>(EventType.ChooseSoldierForGuide, [GameConfig.GUIDE_WAITEVENT_PVESUCC, isVictor ? 1 : 0]);
        Adverts.ShowInterstitial(AdvertPlacement);
    }

    private void ShowResulsUI(bool isWin)
    {
        panel.HideControls();
        panel.ResultUI.Show(isWin, Rules.SelfArmyDataList, isWin ? stage.ProduceItems : [], AbsContrllor);
        AudioManager.StopPlayAudioBackGround();
        AudioManager.PlayAudioEffectA(isWin ? AudioManager.WIN : AudioManager.LOSE);
        if (isWin)
            AddRewardItem(stage.ProduceItems);
        panel.ResultUI.SetButtonSate(!isWin);
    }

    private void RecordResult(bool isVictor)
    {
        MapcopyLevelInstance? record = MapCopyManager.Instance.GetMapcopy(stage.id);
        if (!isVictor)
        {
            record?.FightDefeat();
            return;
        }

        // The spoils were saved before this change, so the new lock state needs its own save.
        record?.SetLockState(MapCopyManager.LOCKSTATE_PASSLEVEL);
        QuestionManager.Instance.AddMapcopyFightSucc(stage.id, 1);
        GameDataManager.SavePlayerData();
    }

    private void WinOrLoseAnimation(bool isVector)
    {
        CameraSate(IsCenter: false);
        cameraLeft.SetPosX(GetVactorCameraPos(isEnemy: false).X);
        cameraRight.SetPosX(GetVactorCameraPos(isEnemy: true).X);
        // True means the winning side: after a defeat, the enemy's formations get true and the
        // player's false.
        Array.ForEach(formations, formation => formation.PlayFightEndAnimation(isVector != formation.Army.isEnemy));
    }

    private Vector3 GetVactorCameraPos(bool isEnemy) =>
        Able(isEnemy).LastOrDefault()?.CamerPos ?? (isEnemy ? enemyOrgPos : selfOrgPos);
}
