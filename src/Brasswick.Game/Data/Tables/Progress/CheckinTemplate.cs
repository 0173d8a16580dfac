namespace Brasswick.Game.Data;

/// <summary>The reward of one day of the sign-in calendar.</summary>
internal sealed class CheckinTemplate
{
    public int dayindex;
    public int rewarditemid;
    public int rewarditemcount;

    // Columns that no rule reads.
    public int retroactiveneeditemid;
    public int retroactiveneeditemcount;
}
