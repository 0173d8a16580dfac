/*
 * Draws a raft on a Site of no cells and registers it as a sprite, then joins it to a ripple
 * sprite in a rig with one idle loop. The names returned by the two registrations feed the alias
 * and the rig parts, so the sprites must be declared first.
 */
using Brasswick.ContentBuild.Art.Town.Iso;

namespace Brasswick.ContentBuild.Art.Town.Harbour;

/// <summary>Cargo adrift on a few planks, bobbing in its own ripples. Its origin is its middle on the water.</summary>
internal sealed class Salvage : IArtSet
{
    public void Declare(ArtBook book)
    {
        string raft = Raft().DeclareSprite(book, "Building/building_salvage/raft").Name;
        string ripple = book.Sprite("Building/building_salvage/ripple", 200, 100, pen =>
            pen.Stroke(Shapes.Oval(100, 50, 92, 44), SKColors.White, 4)).AtDensity(0.5f).Name;
        book.Alias("UI/building/building_salvage", raft);
        // The ripple grows from 0.7 to 1.25 but fades to 0 at both ends, which hides its leap back
        // to the small size.
        book.Rig("Building/building_salvage")
            .Part("ripple", ripple)
            .Part("raft", raft)
            .Loop("idle", 3, clip => clip
                .MoveY("raft", -2, 4, -2).Turn("raft", 0, 3, 0, -3, 0)
                .Scale("ripple", 0.7f, 1.25f).Fade("ripple", 0, 0.7f, 0.35f, 0));
    }

    private static Site Raft()
    {
        var site = new Site(0, 0);
        site.OnGround(pen => pen.Fill(Shapes.Box(-34, -28, 70, 62, 14), SKColors.White.Faded(0.75f), 1.5f));
        // Planks 12 wide start at y = -26, -13, 0 and 13, leaving gaps of 1, and each is centred
        // on x = 0 by half its length. They are 4 thick, hence the 4 under all the cargo.
        foreach ((int plank, float length) in ((float[])[56, 66, 60, 50]).Index())
            site.Box((-length / 2, plank * 13 - 26, 0), (length, 12, 4), Palette.Wood.Shaded(plank % 2 * 0.12f));
        site.Rod(Palette.Wood, 2.5f, (-20, -18, 4), (-24, -18, 62));
        site.Prop((-24, -18, 60), 4, pen =>
            pen.Solid(Shapes.Outline("M0 0Q14-2 32 6L22 10 28 18Q12 14 1 20Z"), Materials.Red));
        site.Barrel((-17, 12, 4), 9);
        Block crate = site.Crate((-4, -16, 4), 28);
        crate.Left.Paint(14, 14, pen => pen.Flat(Shapes.Gear(0, 0, 7, 8), Materials.Gold), 1);
        site.Sack((27, 20, 4));
        return site;
    }
}
