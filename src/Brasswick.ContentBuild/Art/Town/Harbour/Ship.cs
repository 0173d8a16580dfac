/*
 * Builds a steamer from one table of hull stations and the two constants Keel and Deck. Flank
 * turns the table into one side of the hull at a given height, and Ring joins both sides into a
 * closed outline that shapes the wash, the painted strakes and the deck edge. Build lays the wash
 * on the ground first, then hull, cabins, foredeck and paddle box. The wheel is drawn by
 * DrawPaddle both for the still picture and for the sprite that Declare registers and the rotor
 * turns.
 */
using Brasswick.ContentBuild.Art.Town.Iso;
using static Brasswick.ContentBuild.Art.Town.Iso.Materials;

namespace Brasswick.ContentBuild.Art.Town.Harbour;

/// <summary>The paddle steamer that lies off the island, her bow to the lower right.</summary>
internal sealed class Ship() : Model("ship", cells: 4, looks: 1, IdleAndWorking)
{
    private const string Paddle = "Building/parts/paddle_wheel";
    /// <summary>
    /// The y of the ship's centre line. Widths are set off on both sides of it, so cabins start at
    /// Keel minus half their breadth.
    /// </summary>
    private const float Keel = 100;
    private const float Deck = 24;
    /// <summary>
    /// The reach of the blades in the sprite's own units. The sprite is 92 across with its hub at
    /// 46, which leaves a margin of 6.
    /// </summary>
    private const float PaddleRadius = 40;
    private const float WashWidth = 24;

    /// <summary>Half the hull's breadth from stern to bow, and how far the deck sweeps up there.</summary>
    private static readonly (float X, float Half, float Sheer)[] Stations =
    [
        (-14, 0, 5), (-12, 14, 5), (-4, 27, 4), (12, 35, 2), (40, 38, 0), (130, 38, 0), (160, 34, 2), (186, 25, 5),
        (208, 12, 9), (222, 0, 13),
    ];

    public override void Declare(ArtBook book)
    {
        book.Sprite(Paddle, 92, 92, pen => pen.At(46, 46, () => DrawPaddle(pen)));
        base.Declare(book);
    }

    protected override void Build(Site site, int look)
    {
        site.OnGround(Wash);
        Hull(site);
        Cabins(site);
        Foredeck(site);
        PaddleBox(site);
    }

    /// <summary>
    /// Height runs from 0 at the waterline to 1 at the deck edge, and side is 1 or -1. Lower rings
    /// draw in towards x = 100 and the keel line: station (130, 38, 0) gives (130, 138, 24) at
    /// height 1 but (127, 132.3, 0) at height 0.
    /// </summary>
    private static Spot[] Flank(float height, int side = 1) =>
    [
        .. Stations.Select(station => new Spot(
            float.Lerp(100, station.X, 0.9f + 0.1f * height), Keel + side * station.Half * (0.85f + 0.15f * height),
            (Deck + station.Sheer) * height)),
    ];

    /// <summary>
    /// The second flank is reversed so that the outline runs stern to bow and back again; in table
    /// order it would cross itself.
    /// </summary>
    private static IEnumerable<Spot> Ring(float height) => Flank(height).Concat(Enumerable.Reverse(Flank(height, -1)));

    private static void Wash(Pen pen)
    {
        SKPath waterline = Shapes.Polygon([.. Ring(0).Select(at => new SKPoint(at.X, at.Y))]);
        pen.Fill(waterline.Moved(8, 8), Palette.Shadow.Faded(0.25f), 4);
        pen.Stroke(waterline, SKColors.White.Faded(0.2f), 20);
        pen.Stroke(waterline, SKColors.White.Faded(0.85f), 7);
        // The foam trails from the wheel towards the stern: x falls from 105 to 27 while the
        // largest radius shrinks from 7 to 3.1 and the opacity from 0.8 to about 0.2.
        for (int i = 0; i < 40; i++)
            pen.Fill(Shapes.Circle(105 - i * 2, 148 + pen.Between(-6, 6), pen.Between(2, 7 - i * 0.1f)),
                SKColors.White.Faded(0.8f - i * 0.015f));
    }

    private static void Hull(Site site)
    {
        (float From, float To, SKColor Color)[] strakes =
            [(0, 0.25f, Red), (0.25f, 0.78f, Palette.Hex(0x2c5a6b)), (0.78f, 1, Ivory)];
        site.Draw(pen =>
        {
            foreach ((float from, float to, SKColor color) in strakes)
            {
                SKPath strake = Spot.Hull(Ring(from).Concat(Ring(to)));
                pen.FillAcross(strake, color.Lit(0.15f), color, color, color.Shaded(0.1f), color.Shaded());
                pen.Detail(strake);
            }

            // The planks are clipped to the deck outline. Their rectangle is laid with its first
            // axis across the ship, so it covers y 40 to 160 and x -40 to 240; a bigger hull must
            // stay within that.
            SKPath deck = Spot.Polygon(Ring(1));
            pen.Inside(deck, () => Face.InPlane(pen, (0, 0, Deck), Spot.AlongY, Spot.AlongX, _ =>
                Texture.Paint(pen, Planks.In(Palette.Hex(0xdcb273)), new SKRect(40, -40, 160, 240))));
        }, Ring(1).Concat(Ring(0).SelectMany(at => (Spot[])[at + (0, WashWidth, 0), at + (WashWidth, 0, 0)])));
        site.Rod(Palette.Wood, 3.5f, [.. Ring(1)]);
        site.Railing(Flank(1, -1));
        site.Flag((-8, Keel, Deck + 4), Blue, 44);
        var side = new Face(site, (0, Keel + 36, 0), Spot.AlongX, 200, Deck);
        // The gap between 40 and 132 leaves room for the paddle box, which spans x 53 to 119.
        foreach (float x in (float[])[24, 40, 132, 146])
            side.Porthole(x, 13, 2.4f);
    }

    private static void Cabins(Site site)
    {
        Block saloon = site.Box((18, Keel - 25, Deck), (126, 50, 28), Planks.In(Ivory));
        saloon.Left.Windows(7, 8, 9, 14);
        saloon.Right.Door(25, Palette.Teal, 13, 22).Porthole(9, 15, 3.5f).Porthole(41, 15, 3.5f);
        // Taken after the cornice is added, so the chimneys, wheelhouse and upper railings stand
        // on its top and not on the bare wall.
        float roof = saloon.Cornice(Palette.Teal, 4).Top.Z;
        site.Box((18, Keel - 25, roof), (126, 50, 0.5f), Palette.Hex(0xcfa467));
        site.Railing((16, Keel - 27, roof), (16, Keel + 27, roof));
        foreach (float x in (float[])[42, 80])
            site.Steam(site.Stack((x, Keel, roof), 12, 58, Iron.In(Red)), 1.2f);

        Block wheelhouse = site.Box((106, Keel - 16, roof), (30, 32, 25), Planks)
            .Walls(wall => wall.Windows(2, 9, 9, 12, arched: false));
        site.Finial(wheelhouse.Hip(14, Verdigris, Pitch.Bell, eaves: 3, trim: Gold));
        site.Railing((16, Keel + 27, roof), (146, Keel + 27, roof), (146, Keel - 27, roof));
    }

    private static void Foredeck(Site site)
    {
        Spot masthead = (184, Keel, Deck + 92);
        site.Crate((156, Keel - 22, Deck + 2), 15);
        site.Rod(Palette.Wood, 3.5f, (184, Keel, Deck + 4), masthead);
        site.Barrel((164, Keel + 16, Deck + 2), 6);
        site.Bunting(masthead, (222, Keel, Deck + 24));
        site.Flag(masthead, Red, 14);
        // The railing on the other side went up in Hull; this one waits until the cabins and deck
        // cargo are placed.
        site.Railing(Flank(1));
    }

    private static void PaddleBox(Site site)
    {
        const float Radius = 33;
        Spot hub = (86, Keel + 38, 25);
        Spot front = site.Turned(hub, Spot.AlongY, Planks.In(Palette.Teal), (Radius, 0), (Radius, 12));
        var plane = new Face(site, front, Spot.AlongX, 0, 0);
        plane.Paint(0, 0, pen =>
        {
            pen.Flat(Shapes.Circle(0, 0, Radius), Gold);
            pen.Flat(Shapes.Circle(0, 0, Radius - 3.5f), Soot);
        });
        // Gives (33 - 5) / 40 = 0.7, so the blades reach 28 and stay inside the dark disc of 29.5.
        // Picture and rotor share it and so agree in size.
        float scale = (Radius - 5) / PaddleRadius;
        // Up is negated because y grows downwards in a drawing but upwards on the ship.
        site.InPictureOnly(front, pen => Face.InPlane(pen, default, Spot.AlongX * scale, Spot.Up * -scale, DrawPaddle));
        site.Rotor(plane, front, Paddle, scale, -180, always: true);
    }

    private static void DrawPaddle(Pen pen)
    {
        pen.InkWidth = 1.4f;
        // Twelve blades at steps of 30 degrees fill the circle. Each is a thin arm out to 27 with
        // a broad paddle from there to PaddleRadius.
        for (int blade = 0; blade < 12; blade++)
            pen.At(0, 0, () =>
                pen.Flat(Shapes.Outline($"M0-1.6H27V-4.5H{PaddleRadius}V4.5H27V1.6H0Z"), Red.Lit(0.1f)), blade * 30);
        pen.Rod(Shapes.Circle(0, 0, 25), Ivory, 2.5f);
        pen.Flat(Shapes.Circle(0, 0, 8), Gold);
    }
}
