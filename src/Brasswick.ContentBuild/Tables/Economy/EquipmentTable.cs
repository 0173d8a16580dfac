/*
 * Writes a row for each piece of equipment, combining its own row with those of its kind and its
 * quality grade. The kind sets the type, class and basic attributes, while the grade sets the
 * scale, the prices and the smithy's materials. Record checks that the combination is allowed
 * before it builds the row. Attributes and Materials need only a piece's row, so other tables can
 * reach the same figures.
 */
namespace Brasswick.ContentBuild.Tables;

/// <summary>Writes equip.json: a piece's kind gives the shape of its attributes, and its quality their size.</summary>
internal sealed class EquipmentTable : ITableSet
{
    public const int BestQuality = 6;
    private const int NoSkill = -1;

    /// <summary>
    /// The position is the type number in the game's data. Everything up to off_hand counts as held
    /// in the hand, so a new type must go on the proper side of it.
    /// </summary>
    private static readonly string[] Types =
        ["one_handed", "two_handed", "twin_guns", "polearm", "bow", "gun", "off_hand", "clothes", "hat", "shoes"];

    /// <summary>
    /// "any" comes last so that the real classes keep their numbers from Fighter.Classes.
    /// </summary>
    private static readonly string[] Classes = [.. Fighter.Classes, "any"];
    private static readonly string[] OffHandClasses = ["warrior", "archer", "musketeer"];
    /// <summary>
    /// The position becomes the attribute's number in equipProps, so the order is part of the data.
    /// </summary>
    private static readonly string[] AttributeColumns = ["hp", "attack", "defense", "crit", "crit_sub"];
    private static readonly string[] MaterialColumns = ["hard", "soft"];

    /// <summary>
    /// Record asks Goods where a piece comes from, so the other tables must have reported their
    /// sources by then.
    /// </summary>
    public bool RunsLast => true;

    /// <summary>Hp, attack, defence, crit and crit resistance of a row of equipment.csv.</summary>
    public static int[] Attributes(Row piece)
    {
        // A kind's hp of 110 at a scale of 1.7 gives 187, rounded to 190. A column the kind leaves
        // empty counts as 0 and stays 0.
        Row kind = piece.Reference("kind", "equipment_kinds");
        double scale = piece.Reference("quality", "equipment_grades").Number("scale");
        return [.. AttributeColumns.Select(column => Curve.Round(kind.IntOr(column, 0) * scale))];
    }

    /// <summary>What the smithy takes for a piece besides gold.</summary>
    public static Lot[] Materials(Goods goods, Row piece)
    {
        Row kind = piece.Reference("kind", "equipment_kinds");
        Row grade = piece.Reference("quality", "equipment_grades");
        // The grade names the material and its basic count, and the kind multiplies it: 2 hard
        // from the grade times 3 from the kind makes 6. A piece without a smithy level needs
        // nothing.
        return
        [
            .. from column in MaterialColumns
               where piece.Has("smithy")
               from lot in goods.Costs(grade, column, atMost: 1)
               select lot with { Count = lot.Count * kind.Int(column, 1) },
        ];
    }

    public void Write(Workbook book, DataFiles data)
    {
        var goods = Goods.Of(book);
        foreach (Good piece in goods.OfKind(GoodKind.Equipment))
            book.Attempt(() => data.Add("equip", piece.Row, piece.Id, Record(goods, piece)));
    }

    private static object Record(Goods goods, Good piece)
    {
        Row row = piece.Row;
        Row kind = row.Reference("kind", "equipment_kinds");
        Row grade = row.Reference("quality", "equipment_grades");
        int type = kind.Choice("type", Types);
        int quality = row.Int("quality", 1, BestQuality);
        int sellsFor = grade.Int("sell", 1);
        // Decides three things below: whether a class is required, whether a skill is allowed, and
        // whether partIndex carries the quality or 0.
        bool isHeld = type <= Types.IndexOf("off_hand");
        kind.Require(!isHeld || kind["class"] != "any", "What is held in the hand must belong to one class.");
        kind.Require(kind["type"] != "off_hand" || OffHandClasses.Contains(kind["class"]), "This class has no free hand.");
        row.Require(isHeld || !row.Has("skill"), "Only what is held in the hand can have a skill.");

        bool isForged = row.Has("smithy");
        // Must come before WhereToGet, so that the smithy is among the sources it describes.
        if (isForged)
            goods.Give(row, row.Key, Source.Smithy);

        (Localized description, Localized from) = (row.Localized("desc"), goods.WhereToGet(piece));
        var shop = ShopPrice.Read(grade, sellsFor);
        // Despite its name, mergeTime carries the smithy level that the piece needs, at most the
        // building's highest, and 0 for a piece that cannot be forged.
        return new
        {
            id = piece.Id,
            name = piece.Name.Cn,
            name_en = piece.Name.En,
            name_ct = piece.Name.Ct,
            icon = piece.Icon,
            makePrice = grade.Int("forge", 1),
            sellingPrice = sellsFor,
            coinType = shop.Currency,
            shopPrice = shop.Amount,
            canMerge = isForged ? 1 : 0,
            mergeTime = isForged ? row.Int("smithy", 1, row.Resolve("smithy", "buildings").Int("levels")) : 0,
            quality,
            equipType = type,
            clazz = kind.Choice("class", Classes),
            partIndex = isHeld ? quality : 0,
            descript = description.Cn,
            descript_en = description.En,
            descript_ct = description.Ct,
            equipFrom = from.Cn,
            equipFrom_en = from.En,
            equipFrom_ct = from.Ct,
            equipProps = string.Join(',', Attributes(row).Select((value, index) => $"{index},{value}")),
            skillId = row.Has("skill") ? row.Reference("skill", "skills").Int("id") : NoSkill,
            makeMaterails = Materials(goods, row).Pairs(),
        };
    }
}
