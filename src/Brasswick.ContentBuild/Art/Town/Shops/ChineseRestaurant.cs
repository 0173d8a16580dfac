/*
 * Raises a pagoda by alternating wall blocks with roofs: Eaves puts a roof on a floor and returns
 * its top, and the next floor is centred there. The look is also the number of storeys, and the
 * bowl of noodles stands on whichever roof comes last. Pillars decorates every storey alike, while
 * the lanterns hang from the roof tips inside Eaves.
 */
using Brasswick.ContentBuild.Art.Town.Iso;
using static Brasswick.ContentBuild.Art.Town.Iso.Materials;

namespace Brasswick.ContentBuild.Art.Town.Shops;

/// <summary>The Chinese restaurant: a red pagoda hung with lanterns and topped with a bowl of noodles.</summary>
internal sealed class ChineseRestaurant() : Shop("chinese_restaurant")
{
    private static readonly Material Glazed = Tiles.In(Palette.Hex(0x3f9a68));

    protected override void Build(Site site, int look)
    {
        site.Yard(Paving);
        Block floor = site.Box((14, 12, 0), (72, 70, 5), Stone).Storey(38, Plaster, -5);
        // Pillars go on before the door and porthole, so that the openings are laid over the red
        // band and posts.
        floor.Walls(Pillars).Left.Steps(31, 24, 2).Door(31, Red, 20, 24);
        floor.Right.Porthole(30, 15, 9);
        site.Glow(floor.Left.At(31, 14), 30, always: false);
        Spot top = Eaves(site, floor, look);
        for (int storey = 1; storey < look; storey++)
        {
            // Look 1 skips this loop; look 3 adds storeys with sides of 46 and 36. Subtracting
            // half the side centres the box, and the 2 sinks it slightly into the roof below.
            float side = 56 - storey * 10;
            floor = site.Box(top - (side / 2, side / 2, 2), (side, side, 29), Plaster).Walls(Pillars);
            floor.Walls(wall => wall.Windows(1, 4, side - 22, 13, arched: false));
            top = Eaves(site, floor, look - storey);
        }

        site.Prop(top.Raised(-2), 84, Noodles, 1.05f);
        site.Steam(top.Raised(36), 0.6f);
    }

    private static void Pillars(Face wall) => wall.Band(wall.Height - 12, 12, Red).Paint(0, 0, pen =>
    {
        // The posts stand at both ends of the wall and run its full height. Their red is adjusted
        // by hand to the light on this wall, so the two visible sides differ in tone.
        foreach (float x in (float[])[0, wall.Width - 6])
            pen.Flat(Shapes.Box(x, -wall.Height, 6, wall.Height), Red.Under(wall.Normal.Light));
    });

    /// <summary>
    /// The count includes the floor being roofed: look 3 passes 3, 2, then 1. A value of 1
    /// therefore marks the topmost roof, which rises 20 where lower ones rise 13.
    /// </summary>
    private static Spot Eaves(Site site, Block floor, int floorsAbove)
    {
        const float Overhang = 11;
        // Both directions use the X size, so the tips meet the roof corners on floors that are
        // square or nearly so. The back corner is left out of the list.
        float half = floor.Size.X / 2 + Overhang;
        Spot[] tips = [floor.Top + (-half, half, 0), floor.Top + (half, -half, 0), floor.Top + (half, half, 0)];
        Spot top = floor.Hip(
            floorsAbove > 1 ? 13 : 20, Glazed, Pitch.Pagoda, Overhang, floorsAbove > 1 ? 0.45f : 0.65f, Gold);
        foreach (Spot tip in tips)
        {
            // The rod starts a tenth of the way in, passes the tip, then goes slightly beyond it
            // and up to 8, which gives the upturned corner.
            site.Rod(Gold, 2.6f, tip.Toward(floor.Top, 0.1f), tip.Raised(2), tip.Toward(floor.Top, -0.04f).Raised(8));
            site.Prop(tip.Toward(floor.Top, 0.08f), 0, PaperLantern);
        }

        return top;
    }

    private static void PaperLantern(Pen pen)
    {
        pen.Stroke(Shapes.Outline("M0 2V27"), Gold, 2);
        pen.Solid(Shapes.Oval(0, 14, 8, 7), Palette.Hex(0xf0452f), () =>
            pen.Stroke(Shapes.Oval(0, 14, 3.5f, 7), Gold, 0.9f));
    }

    /// <summary>
    /// Paint order builds the depth: foot and far rim, chopsticks, noodles and toppings, and last
    /// the bowl's front, which hides their lower edges.
    /// </summary>
    private static void Noodles(Pen pen)
    {
        pen.Flat(Shapes.Oval(0, -1, 17, 6), Blue);
        pen.Flat(Shapes.Oval(0, -36, 39, 13), Ivory);
        pen.Rod(Shapes.Outline("M2 -38L34 -76M9 -36L44 -68"), Red, 3);
        pen.Solid(Shapes.Outline("M-33 -33Q-26 -58 -2 -56Q24 -56 32 -33Q0 -16 -33 -33Z"), Palette.Hex(0xf7d36b), () =>
        {
            for (int radius = 8; radius < 34; radius += 6)
                pen.Detail(Shapes.Oval(-3, -32, radius, radius * 0.8f));
        });
        pen.Flat(Shapes.Oval(15, -39, 9, 6), SKColors.White);
        pen.Fill(Shapes.Circle(15, -39, 3.6f), Fire);
        pen.Flat(Shapes.Outline("M-24 -38Q-24 -52 -10 -50Q-10 -38 -24 -38Z"), Green);
        pen.Solid(Shapes.Outline("M-39 -36A39 13 0 0 0 39 -36C38 -8 18 0 0 0C-18 0 -38 -8 -39 -36Z"), SKColors.White, () =>
            pen.Stroke(Shapes.Outline("M-39 -27A39 13 0 0 0 39 -27"), Blue, 5));
    }
}
