namespace Brasswick.Game.Buildings;

/// <summary>A timed speed-up of the production, or of the cars, of one category of buildings.</summary>
internal sealed class ProduceBuff
{
    private const int CarTimePercent = 50;

    /// <summary>Seconds left.</summary>
    public int SpeedupSeconds = 120;

    /// <summary>In percent.</summary>
    public int _speedupRatio = 10;
    public int isRunning;

    private float timer;

    internal bool IsRunning => isRunning == 1;

    public static bool IsCarTime(int structureType) =>
        structureType is >= GameConfig.ADSTYPE_CARTIME_PRODUCE and <= GameConfig.ADSTYPE_CARTIME_BUSSINESS;

    public float SpeedupRatio() => _speedupRatio / 100f;

    /// <param name="structureType">A producing <see cref="BUILDINGTYPE"/>, or the advert type of its cars.</param>
    public void StartBuff(int structureType)
    {
        if ((BUILDINGTYPE)structureType is BUILDINGTYPE.Produce or BUILDINGTYPE.Factory or BUILDINGTYPE.Business)
        {
            int pair = 2 * (structureType - (int)BUILDINGTYPE.Produce);
            (_speedupRatio, SpeedupSeconds) = (GameConfig.adsSpeedup[pair], GameConfig.adsSpeedup[pair + 1]);
        }
        else if (IsCarTime(structureType))
        {
            (_speedupRatio, SpeedupSeconds) = (CarTimePercent, GameConfig.ADSSPEEDUP_TIME);
        }

        isRunning = 1;
    }

    public void UpdataBuff()
    {
        if (!IsRunning)
            return;

        timer += Time.Delta;
        if (timer < 1)
            return;

        timer = 0;
        if (--SpeedupSeconds <= 0)
            isRunning = 0;
    }
}
