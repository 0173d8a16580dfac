namespace Brasswick.Game.Data;

/// <summary>One level of a technology that improves a kind of building.</summary>
internal sealed class TechnologyTemplate
{
    public int id;
    public string name = "";
    public string nameingameCn = "";
    public string nameingameCt = "";
    public string nameingameEn = "";
    public string icon = "";
    public string buildNameCn = "";
    public string buildNameCt = "";
    public string buildNameEn = "";
    public int level;

    /// <summary>The coins that the research costs.</summary>
    public int pricecount;

    /// <summary>The seconds that the research takes.</summary>
    public int mergetime;

    public int addcoinsproduce;
    public int subcarrytime;
    public int addbuildingproducecount;
    public int addcarrycapacity;
    public int nexttechid;
    public string descriptCn = "";
    public string descriptCt = "";
    public string descriptEn = "";

    // Columns that no rule reads.
    public int canspeedup;
    public int unlockcondition;
    public int unlockvalue;
    public int pricetype;
    public int pretechid;
    public string remarks = "";

    public string nameingame => LocalizationManager.Pick(nameingameCn, nameingameEn, nameingameCt);

    public string buildName => LocalizationManager.Pick(buildNameCn, buildNameEn, buildNameCt);

    public string descript => LocalizationManager.Pick(descriptCn, descriptEn, descriptCt);
}
