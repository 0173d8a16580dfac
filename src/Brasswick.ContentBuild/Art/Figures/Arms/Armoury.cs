/*
 * Turns the drawing lists of the weapon classes into named pieces, each binding drawings to the
 * slots they fill. Grades numbers a list by position, so reordering an All array changes which
 * picture a name gets. Pistols and bows take more than one slot; for bows, Tackle adds the string,
 * arrow and quiver.
 */
using static Brasswick.ContentBuild.Art.Figures.Dyes;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Figures;

/// <summary>Everything that is held, six qualities of each kind, as the equipment table lists them.</summary>
internal static class Armoury
{
    public static readonly Piece[] Swords = Grades("sword", Blades.All, Slot.Weapon);
    public static readonly Piece[] Hammers = Grades("hammer", Bludgeons.All, Slot.Weapon);
    public static readonly Piece[] Rifles = Grades("rifle", LongGuns.All, Slot.Weapon);
    public static readonly Piece[] Lances = Grades("lance", Polearms.All, Slot.Weapon);
    public static readonly Piece[] Shields = Grades("shield", ShieldFaces.All, Slot.OffHand);

    public static readonly Piece[] Pistols =
    [
        .. Handguns.All.Select((pair, i) =>
            new Piece($"pistols_{i + 1}", (Slot.Weapon, pair.Near), (Slot.OffHand, pair.Far))),
    ];

    /// <summary>
    /// Must stay above Bows: static fields are initialised in textual order, and Bows would
    /// otherwise be combined with a null Tackle.
    /// </summary>
    private static readonly Piece Tackle = new(
        "tackle",
        (Slot.Bowstring, pen => pen.Stroke(Polyline(default, new SKPoint(0, Skeleton.BowTipY)), Linen, 1.4f)),
        (Slot.Arrow, Staves.Arrow),
        (Slot.Pack, Staves.Quiver));

    public static readonly Piece[] Bows = [.. Grades("bow", Staves.All, Slot.OffHand).Select(bow => bow + Tackle)];

    /// <summary>A weapon that no hero can own.</summary>
    public static Piece Held(string name, Action<Pen> draw) => new(name, (Slot.Weapon, draw));

    public static Piece Strung(string name, Action<Pen> stave) => new Piece(name, (Slot.OffHand, stave)) + Tackle;

    /// <summary>A wrapped grip along the weapon.</summary>
    public static void Grip(Pen pen, float from, float to, SKColor wrap) => pen.Solid(Box(from, -3.5f, to - from, 7, 2), wrap, () =>
    {
        // Creases start 2 inside the grip and come every 4, so a grip from -10 to 10 gets five, at
        // -8, -4, 0, 4 and 8.
        for (float x = from + 2; x < to; x += 4)
            pen.Detail(Polyline(new(x, -4), new(x + 2, 4)));
    });

    private static Piece[] Grades(string kind, Action<Pen>[] drawings, Slot slot) =>
        [.. drawings.Select((draw, i) => new Piece($"{kind}_{i + 1}", (slot, draw)))];
}
