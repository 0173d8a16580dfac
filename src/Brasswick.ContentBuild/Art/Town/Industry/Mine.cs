/*
 * Composes the mine's picture from crags, a timbered adit, a headframe and a cart track, varied by
 * the look number. Build lays the ground first, then raises the crags, and picks one ore colour
 * that crystals, heap and still cart share. The winding wheel is a separate moving part: Declare
 * registers it in the book, and Headframe mounts it on the finished tower. The crags are worked
 * out as rings of points, which are then joined into facets.
 */
using Brasswick.ContentBuild.Art.Town.Iso;
using static Brasswick.ContentBuild.Art.Town.Industry.Goods;
using static Brasswick.ContentBuild.Art.Town.Iso.Materials;

namespace Brasswick.ContentBuild.Art.Town.Industry;

/// <summary>The mine: a headframe and its wheel beside a crag, with ore carts rolling out of the adit.</summary>
internal sealed class Mine() : Factory(
    "mine",
    Working("act_Build_mine_", "copper iron silver gold rare"),
    OreCart(RedMetal), OreCart(GreyMetal), OreCart(Silver), OreCart(Gold), OreCart(Aether))
{
    /// <summary>
    /// The x of the track's middle. Rails, portal, delivery and still cart all take their position
    /// from it, so the track can be moved here in one place.
    /// </summary>
    private const float Track = 132;

    private static readonly SKColor Rock = Palette.Hex(0xb8a48c);
    private static readonly Wheel Sheave = new("Building/parts/sheave", 44, DrawSheave);

    public override void Declare(ArtBook book)
    {
        base.Declare(book);
        Sheave.Declare(book);
    }

    protected override void Build(Site site, int look)
    {
        site.Yard(Dirt.In(Palette.Hex(0xb0946e)));
        site.OnGround(Rails);
        Crag(site, (76, 52, 0), 46, 88);
        Crag(site, (128, 62, 0), 54, 104);
        Crag(site, (168, 40, 0), 27, 58);
        Crag(site, (168, 92, 0), 25, 40);
        // Looks 1 and 2 have their own ore; any other look falls through to Aether.
        SKColor ore = look switch { 1 => RedMetal, 2 => Gold, _ => Aether };
        foreach (Spot vein in (Spot[])[(150, 76, 62), (178, 52, 30), (112, 84, 78), (180, 110, 4)])
            site.Prop(vein, 30, pen => Crystals(pen, ore), 0.9f + look * 0.12f);

        Adit(site, look);
        Headframe(site, look);
        site.Heap((86, 176, 0), 26, ore);
        site.Barrel((176, 150, 0), 8);
        site.Crate((164, 164, 0), 16, Red.Lit(0.1f));
        // Starting at y 126 and going 58 along Y, the way ends at 184, before the last sleeper at
        // 192.
        Deliver(site, (Track, 126, 0), (0, 58, 0), 1);
        site.InPictureOnly((Track, 160, 0), OreCart(ore));
    }

    private static void Rails(Pen pen)
    {
        // Gives nine sleepers, at y 120 to 192. They are laid before the rails so that the rails
        // run over them.
        for (float y = 120; y < 194; y += 9)
            pen.Flat(Shapes.Box(Track - 13, y, 26, 4), Palette.Wood);
        pen.Rod(Shapes.Outline($"M{Track - 7} 110V193M{Track + 7} 110V193"), Palette.Steel, 1.4f);
    }

    /// <summary>A rough peak of flat facets, in three tiers.</summary>
    private static void Crag(Site site, Spot foot, float radius, float height)
    {
        const int Sides = 9;
        (float Radius, float Height)[] tiers = [(1, 0), (0.88f, 0.42f), (0.6f, 0.78f), (0.32f, 1)];
        // Holds one ring of points per tier. Each ring has Sides + 1 points, the last repeating
        // the first, so that side + 1 below needs no wrapping.
        Spot[][] rings = [.. tiers.Select((tier, level) => Enumerable.Range(0, Sides + 1).Select(side =>
        {
            // A repeatable roughness between -1 and 1, taken from side, level and the crag's x, so
            // a crag keeps its shape between builds. Two crags with the same x get the same
            // pattern at different sizes.
            float rough = MathF.Sin(side % Sides * 12.9f + level * 4.1f + foot.X);
            Spot centre = foot.Raised(height * tier.Height * (1 + rough * 0.08f));
            // Roughness moves a point in or out by up to 10%, and each level turns 9 degrees
            // further: side 1 lies at 40 degrees on the foot ring and 49 on the next.
            return Site.OnCircle(centre, radius * tier.Radius * (1 + rough * 0.1f), side * 360f / Sides + level * 9);
        }).ToArray())];
        Spot[] all = [.. rings.SelectMany(ring => ring)];
        site.CastShadow(all);
        site.Draw(pen =>
        {
            // A dark undercoat over the whole outline, so that no background shows between the
            // facets.
            pen.Flat(Spot.Hull(all), Rock.Shaded(0.2f));
            for (int level = 0; level + 1 < rings.Length; level++)
            {
                for (int side = 0; side < Sides; side++)
                {
                    // The direction through the middle of the side, with an upward part that grows
                    // by tier, 0.1, 0.4, 0.7, so upper facets catch light as flatter slopes.
                    // Facets turned away are skipped.
                    Spot normal = Site.OnCircle((0, 0, 0.1f + level * 0.3f), 1, (side + 0.5f) * 360 / Sides + level * 9);
                    if (!normal.FacesViewer)
                        continue;

                    SKPath facet = Spot.Polygon(
                        rings[level][side], rings[level][side + 1], rings[level + 1][side + 1], rings[level + 1][side]);
                    pen.FillDown(facet, pen.Vary(Rock)
                        .Under(normal.Light * 1.3f + 0.1f), Rock.Under(normal.Light * 1.3f - 0.06f));
                    pen.Detail(facet);
                    // A point on the facet's diagonal, 25 to 65% of the way up. The ledge drawn
                    // there is clipped to the facet, since its tilt could carry it over the edge.
                    Spot crack = rings[level][side].Toward(rings[level + 1][side + 1], pen.Between(0.25f, 0.65f));
                    pen.Inside(facet, () => pen.At(crack.Screen.X, crack.Screen.Y, () => Ledge(pen), pen.Between(-20, 20)));
                }
            }

            pen.Solid(Spot.Hull(rings[^1]), Palette.Grass);
        }, all);
    }

    private static void Ledge(Pen pen)
    {
        pen.Fill(Shapes.Outline("M-11 0L-3 3L10 0L5 7L-6 8Z"), WarmShade.Faded(0.22f));
        pen.Fill(Shapes.Outline("M-11 0L-3 3L10 0L2 -3Z"), Palette.Sunlight.Faded(0.35f));
    }

    private static void Crystals(Pen pen, SKColor ore)
    {
        // Leaning crystals shrink with their angle: 38 degrees gives a scale of 0.71, 3 degrees
        // 0.98. The nearly upright one comes last and stands in front.
        foreach (float degrees in (float[])[-38, 34, -3])
            pen.At(0, 0, () =>
                pen.Solid(Shapes.Outline("M-3 0L-6 -17L0 -26L6 -17L3 0Z"), ore), degrees, 1 - Math.Abs(degrees) / 130);
    }

    private static void Adit(Site site, int look)
    {
        // The box is 50 wide and starts 25 before Track, so the arch at u 25 sits right over the
        // rails.
        Block portal = site.Box((Track - 25, 104, 0), (50, 16, 44), look == 1 ? Planks : look == 2 ? Stone : Brick);
        portal.Left.Arch(25, 0, 30, 36).Lantern(47, 24);
        portal.Gable(Side.Left, 18, look == 1 ? Shingles : Tin, Pitch.Straight, 4);
    }

    private static void Headframe(Site site, int look)
    {
        SKColor frame = look switch { 1 => Palette.Wood, 2 => Red, _ => Palette.Verdigris };
        Block house = site.Box((16, 100, 0), (60, 60, 20 + look * 6), look == 1 ? Planks : Brick);
        house.Walls(wall => wall.Windows(2, 8, 10, 8 + look * 3, arched: false));
        // Cornice returns the new slab, so roof is the slab's top and not the house's.
        Spot roof = house.Cornice(Stone.Color).Top;
        if (look > 1)
            site.Steam(site.Stack(roof + (22, -24, 0), 7, 30 + look * 14, Copper), 0.8f, always: false);

        Spot deck = site.Trestle(roof, 22, 11, 60 + look * 10, frame, 3);
        // The platform is centred by stepping back half its 32 width. The hub ends up 29 above the
        // deck: 4 for the slab and 25 for the braces.
        Spot hub = site.Box(deck - (16, 16, 0), (32, 32, 4), frame).Top + (0, 4, 25);
        site.Rod(frame, 4, deck + (-13, 2, 4), hub, deck + (13, 2, 4));
        site.Rod(Soot, 0.6f, hub + (25, 0, 0), roof + (25, 4, 0));
        Sheave.Mount(site, house.Left, hub, 26, -360);
    }

    private static void DrawSheave(Pen pen)
    {
        for (int spoke = 0; spoke < 8; spoke++)
            pen.Rod(Shapes.Polyline(default, Shapes.Around(0, 0, 38, spoke * 45)), Palette.Iron.Lit(), 2);
        // The rim covers the outer ends of the spokes, and the hub the point where they meet.
        pen.Rod(Shapes.Circle(0, 0, 38), Gold, 6);
        pen.Solid(Shapes.Circle(0, 0, 8), Gold);
    }
}
