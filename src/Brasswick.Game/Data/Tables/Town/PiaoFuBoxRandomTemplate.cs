namespace Brasswick.Game.Data;

/// <summary>What the salvage boxes hold while the player is in one chapter.</summary>
internal sealed class PiaoFuBoxRandomTemplate
{
    /// <summary>The chapter's number.</summary>
    public int id;

    /// <summary>The daily limit of rolls.</summary>
    public int limitarray;

    public string itemarray = "";
    public string weightarray = "";
    public string erveryitemcount = "";

    // The items, their weights and the count given of each, in step.
    public int[] itemarrayList { get; private set; } = [];
    public int[] weightarrayLst { get; private set; } = [];
    public int[] erveryitemcountLst { get; private set; } = [];

    public void Init()
    {
        itemarrayList = Packed.Ints(itemarray, '|');
        weightarrayLst = Packed.Ints(weightarray, '|');
        erveryitemcountLst = Packed.Ints(erveryitemcount, '|');
    }
}
