/*
 * Draws the goods of the town's shops, filed under the item folder instead of equip. Most entries
 * borrow the parts and placing helpers of Swords, Guns, Clothes, Footwear and Hats and add their
 * own colours and trimmings, so an edit to one of those helpers shows up here as well. The
 * borrowed parts keep their own coordinates, and an addition has to be placed by them. As
 * elsewhere, a part passed in on the brush lies behind and a chained one in front.
 */
using static Brasswick.ContentBuild.Art.Icons.Paints;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Icons;

/// <summary>What the weapon, armour, shoe and hat shops sell to the townspeople.</summary>
internal sealed class ShopWares() : IconSet("item")
{
    /// <summary>
    /// The bullets of duelling_pistol are added after the tilted gun, so their positions are not
    /// turned with it. In work_boots, Within keeps just the part of the boot below y -22, and the
    /// cuff, from -27 to -15, is painted outside it to cover the cut. The guards of copper_dagger
    /// and steel_sabre follow the grip, because they hide where it meets the blade. The key circles
    /// of clockwork_hat are 15 apart with radius 8, so they overlap and merge into one shape. The
    /// buckle of top_hat is a 14-unit square with a 6-unit hole, a frame 4 wide.
    /// </summary>
    protected override Dictionary<string, Motif> Icons => new()
    {
        ["copper_dagger"] = Swords.Slanted(b => b
            .Metal("M0-46Q22-14 11 26H-11Q-22-14 0-46Z", Copper).Patch(Box(0, -50, 20, 80), Copper.Dark(0.2f))
            .With(Swords.Grip(Teal, Brass)).Rod("M-20 20Q0 34 20 20", Brass, 7)),
        ["steel_sabre"] = Swords.Slanted(b => b
            .Metal("M-8 28Q-20-30 14-72Q18-50 10-34Q4-4 9 28Z", Silver).Detail("M2 22Q-4-20 8-48")
            .Rod("M-14 28Q-34 52-2 60", Brass, 5).With(Swords.Grip(Coal, Brass)).Rod("M-16 28H18", Brass, 6)),
        ["duelling_pistol"] = b => b.At(0, 0, b => Guns.Pistol(b, 48, Silver, Rust).Gem(-10, -2, 3, Gold), -28)
            .Beads(Iron, 6, 14, 26, 28, 22, 24, 34),
        ["aether_rifle"] = Guns.Raised(b => Guns.Stock(Guns.Barrel(b, 54, 12, Brass), Brown, Brass)
            .Glow(14, -16, 28, Aether).Gloss(Box(-2, -27, 34, 15, 7), Aether).Rod("M2-27V-12M28-27V-12", Brass, 3)),
        ["padded_jacket"] = b => Clothes.Torso(Clothes.Sleeves(b, Crust, Cream), Crust)
            .Weave(Brown.Faded(0.7f), 10, 1.5f).Rod("M0-26V44", Cream, 4).Rod("M-14-38Q0-20 14-38", Cream, 8)
            .Line("M-6-8H6M-6 8H6M-6 24H6", Cocoa, 3),
        ["chain_mail"] = b => Clothes.Mail(b, Silver.Dark(0.1f)).Streak("M-30 41Q0 49 30 41", Brass, 6)
            .Rod("M-14-38Q0-22 14-38", Brass, 4).With(Clothes.Belt(Brown, Brass)),
        ["parade_cuirass"] = b => Clothes.Cuirass(b, Snow, Gold).Solid("M-28-28L-18-37L26 10L18 22Z", Red)
            .Metal(Star(8, 0, 13, 7, 8), Gold)
            .Both(b => b.Solid("M26-30H46L48-12H28Z", Gold).Stripes(Brown, 4, 1.2f, 90)
                .Solid(Oval(33, -32, 15, 7), Gold)),
        ["aether_plate"] = b => Clothes.Cuirass(b.Glow(0, 0, 56, Aether), Navy.Lit(0.2f), Aether)
            .Both(b => Clothes.Pauldron(b.Line("M0 8L16 2L20-14", Aether, 2.5f), Aether.Dark(0.2f)))
            .Glow(0, -2, 20, Aether).Crystal(0, 14, 0, 0.68f, Aether),
        ["clogs"] = Footwear.LowPair(b => b.Flat(Oval(-20, -10, 17, 7), Cocoa)
            .Gloss("M-38-11Q-18 2-6-18Q24 2 48-10Q48 26 8 26L-12 22V28H-36Q-44 8-38-11Z", Gold)
            .Streak("M-2-16Q-8 4-2 24", Red, 4).Leaf(6, 12, 84, 16).Beads(Red, 5, 26, 9)),
        ["work_boots"] = Footwear.Pair(b => b
            .Within(Box(-60, -22, 120, 80), b => Footwear.Boot(b, Tan, Cocoa).Inlay(Circle(40, 30, 18), Brown))
            .Solid(Box(-32, -27, 40, 12, 6), Brown).Line("M-4-8H5M-2 1L7-2M4 9L11 3", Red, 2.8f)),
        ["silk_slippers"] = Footwear.LowPair(b => b.Solid(Oval(0, 18, 44, 11), Gold).Flat(Oval(-4, 14, 39, 9), Wine)
            .Gloss("M-10 22Q-14-8 6-8Q34 8 48-8Q54 26-10 22Z", Pink).Weave(Gold, 9).Beads(Snow, 8, 10, -6)),
        ["riding_boots"] = Footwear.Pair(b => Footwear.Boot(b, Wine.Mix(Brown, 0.5f), Gold)
            .Inlay("M-34-46H10V-30L-12-22L-34-30Z", Gold).Inlay(Circle(42, 30, 15), Gold).With(Footwear.Spur(Gold))
            .Sparkles(2, -32)),
        ["flat_cap"] = Hats.Tipped(b => b.Solid("M-46 14Q-56 30-24 30L20 20Z", Slate.Dark())
            .Solid("M-10 10H44L40 26Q14 30-10 20Z", Slate)
            .Solid("M-48 14C-40-12 0-32 30-24C54-16 52 6 42 14Q0 26-48 14Z", Ash).Weave(Slate.Faded(0.6f), 11, 4, 20)
            .Weave(Cream.Faded(0.6f), 11, 1, 20).Detail("M-42 10Q10 8 42-12")),
        ["bowler"] = Hats.Tipped(b => b.Solid("M-52 10Q-40 4 0 12Q40 4 52 10Q50 38 0 38Q-50 38-52 10Z", Cocoa)
            .Gloss(Hats.Dome, Brown).Inlay("M-40 4Q0 20 40 4V34H-40Z", Coal).Feather(24, 16, 10, 32, Jade)),
        ["top_hat"] = Hats.Tipped(b => Hats.Topper(b, Coal, Red)
            .Metal(Box(-7, 15, 14, 14, 2).Minus(Box(-3, 19, 6, 6)), Gold)),
        ["clockwork_hat"] = Hats.Tipped(b => Hats.Topper(b.Rod("M26-12H42", Gold, 4)
            .Metal(Circle(46, -20, 8).Plus(Circle(46, -5, 8)), Gold), Teal, Copper)
            .Cog(-22, 14, 14, Silver).Cog(2, -6, 21, Gold, 12).Flat(Circle(2, -6, 13), Snow)
            .Line("M2-15V-6L8-2", Ink, 2.2f)),
    };
}
