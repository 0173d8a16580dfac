using System.Globalization;
using System.Text.Json.Serialization;

namespace Brasswick.Game.Data;

/// <summary>Anything the player can own that is not equipment: currencies, goods, boxes, tickets and portraits.</summary>
internal sealed class GameItemTemplate
{
    public int id;
    public string namecn = "";
    public string nameen = "";
    public string namect = "";
    public ItemTypes itemType;
    public string icon = "";

    /// <summary>What one piece sells for. For a prosperity gift, the prosperity that earns it.</summary>
    public int price_Coin;

    /// <summary>The currency of <see cref="shopPrice"/>.</summary>
    public int buyType;

    public int shopPrice;

    /// <summary>The seconds that one speed-up ticket is worth.</summary>
    public int mergeTime;

    /// <summary>How many pieces one bag grid holds.</summary>
    public int maxCount;

    public int quality;
    public int stars;
    public string openNeedItems = "";
    public string itemFromcn = "";
    public string itemFromen = "";
    public string itemFromct = "";
    public string descriptioncn = "";
    public string descriptionen = "";
    public string descriptionct = "";

    /// <summary>"0" for no use, "1|kind,id,count,…" for a box, "2|amount" for hero experience.</summary>
    [JsonRequired] public string useFuncArr = "";

    // Columns that no rule reads.
    public int materailtype;
    public int canUse;
    public int itemLevel;
    public int canSell;
    public int canUseInitiative;
    public int canMerge;
    public int storageUnit;
    public string usedescription = "";

    public ItemUseEffect useEffect { get; private set; }

    public List<int> useValues { get; private set; } = [];

    /// <summary>The contents of a box.</summary>
    public List<OnhookGrid> useValueItems { get; private set; } = [];

    public string name => LocalizationManager.Pick(namecn, nameen, namect);

    public string itemFrom => LocalizationManager.Pick(itemFromcn, itemFromen, itemFromct);

    public string description => LocalizationManager.Pick(descriptioncn, descriptionen, descriptionct);

    public bool CanShowQuality =>
        itemType is ItemTypes.Equip or ItemTypes.Jiandinpin or ItemTypes.Baoxiang or ItemTypes.Headicon or ItemTypes.Lihe;

    public bool CanShowStars => itemType == ItemTypes.Equip;

    public void InitEffect()
    {
        string[] entries = useFuncArr.Split('|');
        useEffect = (ItemUseEffect)int.Parse(entries[0], CultureInfo.InvariantCulture);
        if (useEffect == ItemUseEffect.AddHeroExp)
        {
            useValues = [int.Parse(entries[1], CultureInfo.InvariantCulture)];
        }
        else if (useEffect == ItemUseEffect.OpenBox)
        {
            useValues = [.. Packed.Ints(entries[1])];
            useValueItems = [.. Packed.Groups(entries[1], 3)
                .Select(line => new OnhookGrid { itemtype = line[0], itemId = line[1], count = line[2] })];
        }
    }
}
