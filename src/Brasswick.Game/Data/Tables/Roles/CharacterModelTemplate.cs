/*
 * Holds one row of the appearance table and turns its packed text columns into usable values. Part
 * columns are parsed again at each read of their property, whereas the animation names are split
 * once by InitAnimationNames and stay empty until it has run. GetPartInfo reaches the same parts
 * by number instead of by name.
 */
using System.Globalization;
using System.Text.Json.Serialization;

namespace Brasswick.Game.Data;

/// <summary>One appearance of a hero. A part column reads "asset|number", or is empty when the figure lacks it.</summary>
internal sealed class CharacterModelTemplate
{
    public int id;
    public string name = "";
    public int personType;
    public int sex;
    public int clazz;
    public string icon = "";
    public string body = "";
    public string hat = "";
    public string head = "";
    public string hair = "";
    public string face = "";
    public string cloth = "";
    public string wing = "";
    public string tail = "";
    public string weaponL = "";
    public string weaponR = "";
    public string weapon = "";
    public string horse = "";
    public string effect = "";
    public string skin = "";
    public string armL = "";
    public string armR = "";
    public string legL = "";
    public string legR = "";
    public string pants = "";
    /// <summary>
    /// A row without this column fails to parse. A null or empty text gets past the parser, but
    /// then throws in InitAnimationNames.
    /// </summary>
    [JsonRequired] public string animations = "";

    /// <summary>By <see cref="ActionType"/>.</summary>
    public string[] animationNames { get; private set; } = [];

    public CharacterPart? Body => Part(body);
    public CharacterPart? Hat => Part(hat);
    public CharacterPart? Head => Part(head);
    public CharacterPart? Hair => Part(hair);
    public CharacterPart? Face => Part(face);
    public CharacterPart? Cloth => Part(cloth);
    public CharacterPart? Wing => Part(wing);
    public CharacterPart? Tail => Part(tail);
    public CharacterPart? WeaponL => Part(weaponL);
    public CharacterPart? WeaponR => Part(weaponR);
    public CharacterPart? Weapon => Part(weapon);
    public CharacterPart? Horse => Part(horse);
    public CharacterPart? Effect => Part(effect);
    public CharacterPart? Skin => Part(skin);
    public CharacterPart? ArmL => Part(armL);
    public CharacterPart? ArmR => Part(armR);
    public CharacterPart? LegL => Part(legL);
    public CharacterPart? LegR => Part(legR);
    public CharacterPart? Pants => Part(pants);

    /// <summary>The part of that number, counting the columns from <see cref="body"/>.</summary>
    public CharacterPart? GetPartInfo(int partType)
    {
        // The order here is the numbering: Body is 0, WeaponL 8 and Pants 18, so a new part
        // belongs at the end. All columns are parsed at each call, so a bad number in one throws
        // whichever part was asked for. A number outside 0 to 18 gives null.
        CharacterPart?[] parts =
        [
            Body, Hat, Head, Hair, Face, Cloth, Wing, Tail, WeaponL, WeaponR, Weapon, Horse, Effect, Skin,
            ArmL, ArmR, LegL, LegR, Pants,
        ];
        return parts.ElementAtOrDefault(partType);
    }

    /// <summary>
    /// Keeps the second field of each entry, so "0,idle|1,run" gives "idle" and "run". The index
    /// comes from the entry's position, not from its first field, and an entry without a comma
    /// throws.
    /// </summary>
    public void InitAnimationNames() => animationNames = [.. animations.Split('|').Select(entry => entry.Split(',')[1])];

    /// <summary>
    /// "cap|3" gives asset "cap" with number 3, and further pieces are ignored. A column without a
    /// bar, such as an empty one, splits into a single piece and gives null; a second piece that is
    /// no integer throws.
    /// </summary>
    private static CharacterPart? Part(string column) =>
        column.Split('|') is [var asset, var number, ..] ? new(asset, int.Parse(number, CultureInfo.InvariantCulture)) : null;
}

/// <summary>A swappable piece of a figure.</summary>
internal sealed record CharacterPart(string name, int index);
