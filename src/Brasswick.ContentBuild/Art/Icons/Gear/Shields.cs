/*
 * Draws shields facing the viewer, centred on (0, 0) and without the slant that weapons get. Each
 * is a stack of shrinking shapes, where the part of the lower one left uncovered becomes the rim,
 * with rivets and emblems added last.
 */
using static Brasswick.ContentBuild.Art.Icons.Paints;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Icons;

/// <summary>A warrior's shields.</summary>
internal sealed class Shields() : IconSet("equip")
{
    /// <summary>
    /// Rivets are placed by the rim they sit on: those of iron_buckler at radius 42, between 37 and
    /// 48, and the side ones of boiler_door at x 37, between 32 and 42. The twelve rivets of
    /// cog_shield match the gear's twelve teeth. The bars of boiler_door stand at x -18, -6, 6 and
    /// 18, and follow the glow so that it shines behind them.
    /// </summary>
    protected override Dictionary<string, Motif> Icons => new()
    {
        ["barrel_lid"] = b => b.Metal(Circle(0, 0, 48), Iron.Lit(0.1f))
            .Solid(Circle(0, 0, 41), Tan).Stripes(Brown, 18, 2, 80).Detail("M-24-14l2 14M18 16l2 12M0-32l2 12")
            .At(0, 0, b => b.Solid(Box(-36, -7, 72, 14, 2), Brown).Rivets(-28, 0, 0, 0, 28, 0), -10),
        ["iron_buckler"] = b => b.Metal(Circle(0, 0, 48), Steel).Inlay(Circle(0, 0, 37), Slate)
            .Ring(10, b => b.Rivets(0, -42)).Ring(4, b => b.Metal("M-5-14L-9-36H9L5-14Z", Steel))
            .Beads(Silver, 17, 0, 0),
        ["boiler_door"] = b => b
            .Metal("M-42 46V-10C-42-62 42-62 42-10V46Z", Copper).Inlay("M-32 37V-10C-32-49 32-49 32-10V37Z", Iron)
            .Rivets(-37, 40, 37, 40, 37, -12, -37, -12, 0, -43, -25, -34, 25, -34, 0, 41).Glow(0, 16, 30, Orange)
            .At(-18, 2, b => b.Row(4, 12, 0, b => b.Gloss(Box(-3.5f, 0, 7, 28, 3.5f), Orange))).Gauge(0, -18, 13)
            .Metal(Box(-49, -4, 20, 9, 3), Brass).Metal(Box(-49, 22, 20, 9, 3), Brass).Rod("M38 4V26", Brass, 6),
        ["cog_shield"] = b => b.Metal(Gear(0, 0, 50, 12, 0.18f), Brass).Gloss(Circle(0, 0, 33), Teal)
            .Ring(12, b => b.Rivets(0, -43)).Cog(0, 0, 21, Silver).Beads(Red, 6, 0, 0),
        ["aether_ward"] = b => b.Glow(0, 0, 56, Aether).Metal("M0-52L40-30L34 18L0 54L-34 18L-40-30Z", Silver)
            .Gloss("M0-42L31-25L26 14L0 42L-26 14L-31-25Z", Navy).Weave(Aether.Faded(0.5f), 13).Glow(0, -2, 30, Aether)
            .Crystal(0, 22, 0, 1.05f, Aether).Sparkles(28, -28),
        ["bastion"] = b => Heater(b.Both(b => b.Wing(26, 8, -14, 0.95f, Snow)), Gold, Red)
            .Metal("M-18-26H-10V-19H-4V-26H4V-19H10V-26H18V-10L13-6L15 22H-15L-13-6L-18-10Z", Gold)
            .Flat("M-6 22V10Q0 0 6 10V22Z", Cocoa).Gem(0, -44, 6, Blue).Sparkles(-30, -34),
    };

    /// <summary>
    /// The field is the rim's outline drawn in by about 8 at the sides and 10 at top and bottom;
    /// reshape both together to keep the border even.
    /// </summary>
    public static Brush Heater(Brush b, SKColor rim, SKColor field) => b
        .Metal("M0-48Q18-36 39-40C44 8 28 36 0 52C-28 36-44 8-39-40Q-18-36 0-48Z", rim)
        .Gloss("M0-38Q16-29 31-31C33 6 22 29 0 42C-22 29-33 6-31-31Q-16-29 0-38Z", field);
}
