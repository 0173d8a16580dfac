namespace Brasswick.Game.Buildings;

/// <summary>A button on the map that starts a buff after a video. Its node needs a pick shape.</summary>
/// <param name="structureType">The advert type of the buff.</param>
/// <param name="childTrans">What is seen of it.</param>
internal sealed class AdsSpeedupBtn(int structureType, Node childTrans) : Component
{
    private const float Depth = 1.2f;

    public void OnPointerClick()
    {
        if (GameMain.IsAdsReady)
            GameMain.Instance.ShowAds(StartBuff, structureType);
        else
            UIManager.Instance.ShowRemind(TextConstant.adspreparinghint);
    }

    public void SetNormalDir() => childTrans.LocalPosition = childTrans.LocalPosition with { Z = Depth };

    public void SetFlipDir() => childTrans.LocalPosition = childTrans.LocalPosition with { Z = -Depth };

    private void StartBuff()
    {
        if (!GameMain.player.IsProduceBuffRun(structureType))
            GameMain.player.StartProduceBuff(structureType);
    }
}
