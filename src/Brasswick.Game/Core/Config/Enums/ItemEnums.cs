namespace Brasswick.Game.Core;

/// <summary>The kind of a row of the item table.</summary>
internal enum ItemTypes
{
    GoldCoin = 0,
    Equip = 1,
    BusinessItem = 2,
    Jiandinpin = 3,
    Yuanliao = 4,
    QuestionItem = 5,
    Dianquan = 6,
    Daoju = 7,
    Shoucangpin = 8,
    Baoxiang = 9,
    Headicon = 10,
    Lihe = 11,
    Jiagongpin = 12,
    Material = 13,
    buildspeedup = 14,
    onhookspeddup = 15,
}

/// <summary>What using an item does.</summary>
internal enum ItemUseEffect
{
    NONE = 0,
    OpenBox = 1,
    AddHeroExp = 2,
}

/// <summary>The grades of a row's <c>quality</c>, which also index the quality colours.</summary>
internal enum QUALITY
{
    White = 1,
    Green = 2,
    Blue = 3,
    Purple = 4,
    Orange = 5,
    Red = 6,
}

/// <summary>The kind of a piece of equipment.</summary>
internal enum EQUIPTYPE
{
    SingleHandWeapon = 0,
    HandsWeapon = 1,
    DoubleGun = 2,
    LongHandleWeapon = 3,
    Bow = 4,
    Gun = 5,
    Weapon2 = 6,
    Cloth = 7,
    Hat = 8,
    Shoes = 9,
    None = 10,
}

/// <summary>The equipment slots of a hero.</summary>
internal enum BODYEQUIPPOS
{
    Head = 0,
    Body = 1,
    MainHand = 2,
    TomeOfTheDawn = 3,
    Shank = 4,
}
