/*
 * Builds the settings that the story's scenes share, from skies and sea to the town, the boiler
 * and its smoke. Declare enters the colour swatches in the book under the names held in the
 * constants, and the extension methods lay those washes and other sprites on a Collage. The larger
 * methods are made of smaller ones: Square calls Meadow, which calls Sky, and GreatBoiler calls
 * Fire and Steam. What is put later lies over what is there, so the order of calls decides what a
 * Veil tints and what stays bright.
 */
using Brasswick.ContentBuild.Art.Battle;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Pictures.StageProps;

namespace Brasswick.ContentBuild.Art.Pictures;

/// <summary>The places where the story plays, and the light that falls on them.</summary>
internal static class Sets
{
    public const float Width = Region.Width, Height = Region.Height;
    public const string Day = Folder + "day", Dusk = Folder + "dusk", Night = Folder + "night", Overcast =
        Folder + "overcast";
    public const string Sea = Folder + "sea", Gloom = Folder + "gloom", Pallor = Folder + "pallor";

    private const string Folder = "Pictures/wash/";

    private static readonly BrambleDowns Downs = new();

    /// <summary>
    /// Places in the picture, which Square lowers by 30. The back row, at 610 to 620, comes first
    /// so that the front row, at 690 to 720, overlaps it.
    /// </summary>
    private static readonly (string Look, float X, float Y)[] Street =
    [
        ("apartment_1", 330, 610), ("cake_shop_2", 660, 620), ("hat_shop_2", 1270, 620), ("cottage_1", 1590, 620),
        ("tavern_2", 130, 720), ("hero_house_2", 480, 690), ("chateau_2", 1440, 690), ("bank_2", 1790, 720),
    ];

    /// <summary>The town on its island, from the island's middle.</summary>
    private static readonly (string Sprite, float X, float Y)[] Town =
    [
        ("Trees/map_b_trees_2", -190, -150), ("Trees/map_b_trees_1", 230, -140), ("UI/building/steam_works_1", -330, -60),
        ("UI/building/water_tower_1", 130, -120), ("UI/building/farm_2", 370, -40), ("Trees/map_b_trees_1", -560, -20),
        ("Trees/map_b_trees_3", 600, -10), ("UI/building/town_hall_3", -20, 20), ("UI/building/hero_house_2", -480, 30),
        ("UI/building/cottage_1", -640, 40), ("UI/building/apartment_1", 500, 40),
        ("UI/building/signal_tower_1", 670, 40),
        ("UI/building/tavern_2", -290, 90), ("UI/building/smithy_2", 270, 90), ("UI/building/cake_shop_2", -130, 140),
        ("UI/building/hat_shop_2", 100, 146), ("Trees/map_b_trees_5", 390, 120), ("Trees/map_b_trees_4", -440, 104),
    ];

    public static void Declare(ArtBook book)
    {
        Collage.DeclareSwatch(book, Day, Hex(0x3f95d8), Hex(0x9fd6f0), Hex(0xfff0c8));
        Collage.DeclareSwatch(book, Dusk, Hex(0x55509a), Hex(0xe88a7a), Hex(0xffdc8a));
        Collage.DeclareSwatch(book, Night, Hex(0x140f2e), Hex(0x3a2450), Hex(0xb03f3c));
        Collage.DeclareSwatch(book, Overcast, Hex(0x566078), Hex(0xb9bfc6));
        Collage.DeclareSwatch(book, Sea, Hex(0x7fd0dc), Hex(0x2b8fbe), Hex(0x1f5f96));
        // Giving one colour twice makes this an even tint, as it does for Pallor below.
        Collage.DeclareSwatch(book, Gloom, Hex(0x17123a), Hex(0x17123a));
        Collage.DeclareSwatch(book, Pallor, Hex(0x77808f), Hex(0x77808f));
    }

    extension(Collage picture)
    {
        /// <summary>Lays a colour over all that is there so far.</summary>
        public void Veil(string wash, float alpha) => picture.Wash(wash, 0, 0, Width, Height + 2).Faded(alpha);

        public void Sky(string wash, float horizon, float cloudAlpha = 0.9f)
        {
            // Reaches 2 past the horizon, so that no gap shows where the land or sea begins.
            picture.Wash(wash, 0, 0, Width, horizon + 2);
            for (int i = 0; i < 5; i++)
            {
                // Multiples of 0.618 modulo 1 scatter the clouds without a random source, the same
                // way on every build: i = 0 gives 0.236, i = 1 gives 0.854. With the horizon at
                // 400, the first cloud lands at y 152 with scale 0.96. Lower clouds come out
                // smaller, as if further off.
                float chance = (i + 2) * 0.618f % 1;
                picture.Put(Downs.Cloud, 270 + i * 345, 110 + chance * (horizon - 220), 1.05f - chance * 0.4f)
                    .Faded(cloudAlpha).Moving(Motions.Drift(30, 0));
            }
        }

        public void Seascape(string sky, float horizon)
        {
            picture.Sky(sky, horizon);
            picture.Wash(Sea, 0, horizon, Width, Height - horizon);
            for (int i = 0; i < 46; i++)
            {
                // Runs from 1/48 to 46/48, so the ripples stay between the horizon and the bottom
                // edge. They grow from 0.52 to 1.46 as they come nearer.
                float depth = (i + 1) / 48f;
                picture.Put(WorldMap.Ripple.Sprite, 60 + i * 0.618f % 1 * (Width - 120),
                    float.Lerp(horizon, Height, depth), 0.5f + depth)
                    .Moving(Motions.Stream(40, 0, i * 0.37f % 1));
            }

            foreach ((float x, float y)
                in ((float, float)[])[(260, 250), (340, 200), (1560, 220), (1660, 290), (1700, 180)])
                picture.Put(Gull.Sprite, x, y).Moving(Motions.Drift(24, -14, 2)).Moving(Motions.Sway(8, 4));
        }

        public void IslandTown(float x, float y, float scale)
        {
            // The island drawing reaches about 350 to either side, which 2.1 makes 735, so the
            // outermost building of Town, 670 across, still stands on land.
            picture.Put(Island, x, y, scale * 2.1f);
            // Just town_hall_3 matches "hall" and gets the larger size. At scale 1.05 it is put at
            // 0.84, the rest at about 0.61.
            foreach ((string sprite, float across, float down) in Town)
                picture.Put(sprite, x + across * scale, y + down * scale,
                    scale * (sprite.Contains("hall") ? 0.8f : 0.58f));
            // Rises straight above steam_works_1, which is at -330 in Town. The offset is written
            // out here, so the two must be moved together.
            picture.Steam(x - 330 * scale, y - 345 * scale, scale * 0.4f);
            picture.Steam(x + 216 * scale, y - 126 * scale, scale * 0.3f);
        }

        /// <summary>Hills and a green, with the horizon lowered to make room for the sky.</summary>
        public void Meadow(string sky, float drop, float cloudAlpha = 0.9f)
        {
            // Sky, distance and ground take the same drop; if one differed, the hills would part
            // from the horizon.
            picture.Sky(sky, Region.Horizon + drop, cloudAlpha);
            picture.Put(Downs.Distance, 0, drop);
            Downs.AddGround(picture, 1, drop);
        }

        public void Square(string sky, float cloudAlpha = 0.9f)
        {
            picture.Meadow(sky, 130, cloudAlpha);
            foreach ((string look, float x, float y) in Street)
                picture.Put($"UI/building/{look}", x, y + 30, 0.9f);
        }

        /// <param name="fire">How large its flame is; at 0 its gears stand still.</param>
        public void GreatBoiler(float x, float y, float scale, float fire)
        {
            // Both wheels are put before the boiler so that it covers their inner parts, and they
            // turn opposite ways.
            picture.Put(Flywheel.Sprite, x - 140 * scale, y - 270 * scale, scale * 0.75f)
                .Moving(fire > 0 ? Motions.Spin(-360) : null);
            picture.Put(Flywheel.Sprite, x + 128 * scale, y - 220 * scale, scale)
                .Moving(fire > 0 ? Motions.Spin(180) : null);
            picture.Put(Boiler, x, y, scale);
            if (fire == 0)
                return;

            // The foot of the flame lies inside the furnace opening, which spans -163 to -61 in
            // the boiler's drawing.
            picture.Fire(x, y - 70 * scale, scale * fire * 0.78f);
            // The plumes start 18 above the two chimneys, which DrawBoiler ends at -58, -392 and
            // 62, -366.
            picture.Steam(x - 58 * scale, y - 410 * scale, scale * 0.55f);
            picture.Steam(x + 62 * scale, y - 384 * scale, scale * 0.45f);
        }

        public void Fire(float x, float y, float scale)
        {
            // The glow goes first, so that it lies behind the flame.
            picture.Put(Sparks.Glow, x, y - 44 * scale, scale * 2.2f).Moving(Motions.Pulse(0.6f, 5));
            picture.Put(Everflame.Sprite, x, y, scale).Moving(Motions.Throb(1.08f, 12)).Moving(Motions.Sway(4, 9));
        }

        public void Steam(float x, float y, float scale)
        {
            foreach (Fitting puff in Fitting.Smoke(x, y, scale))
                picture.Put(puff.Sprite, puff.X, puff.Y, puff.Scale).Moving(puff.Motion);
        }

        public void Weeds(float top, int count)
        {
            // The count is also the seed, so a scene gets the same weeds on every build, and a
            // different count rearranges them all.
            var random = new Random(count);
            for (int i = 0; i < count; i++)
            {
                // Every seventh plant is scenery, even where i also divides by 4, as at 28. The
                // cast to float keeps the division from giving 0; the rows then run from top
                // almost to the bottom edge, nearer weeds over farther ones.
                picture.Put(i % 7 == 0 ? Downs.Scenery[1] : Downs.Litter[i % 4 == 0 ? 2 : 1], random.Next((int)Width),
                    float.Lerp(top, Height, (float)i / count), 0.7f + random.NextSingle() * 0.7f);
            }
        }
    }
}
