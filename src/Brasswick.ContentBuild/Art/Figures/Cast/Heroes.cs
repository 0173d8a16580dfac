/*
 * Registers what the game needs to show heroes: a bare rig for each allowed pairing of race and
 * class, numbered skins for clothes, weapons and the horse, and portraits both whole and in
 * layers. Declare is the entry point and works through the tables Races, Classes and Looks.
 * Positions in Races and Classes serve as the game's numbers, so reordering rows changes what
 * those numbers mean. BodyRig and SkinName build the resource names, so that declaring code and
 * other callers spell them alike.
 */
using static Brasswick.ContentBuild.Art.Figures.Appendages;
using static Brasswick.ContentBuild.Art.Figures.Clothes;
using static Brasswick.ContentBuild.Art.Figures.Faces;
using static Brasswick.ContentBuild.Art.Figures.Hairstyles;
using static Brasswick.ContentBuild.Art.Figures.Hats;
using static Brasswick.ContentBuild.Art.Figures.Heads;

namespace Brasswick.ContentBuild.Art.Figures;

/// <summary>The heroes' bare bodies, the skins that the game dresses them in, and a portrait of every look.</summary>
internal static class Heroes
{
    // Panels show heroes at twice their size. Faces get the most texels, the many weapons the fewest.
    private const float FaceDensity = 2;
    private const float Density = 1.65f;
    private const float WeaponDensity = 1.3f;

    /// <summary>
    /// A piece without layers, used for rigs that are dressed later, for races without body parts
    /// of their own and for grade 0. It must stay above Races, because static fields are
    /// initialised in textual order and that table reads it.
    /// </summary>
    private static readonly Piece Nothing = new("nothing");

    /// <summary>In the order of the game's race numbers, with the classes that each race has.</summary>
    private static readonly (string Code, string Name, Build Build, Piece Body, int[] Classes)[] Races =
    [
        ("rl", "human", Build.Average, Nothing, [0, 1, 2, 3, 4, 5]),
        ("sr", "beastkin", Build.Broad, Nothing, [0, 1, 5]),
        ("yz", "elf", Build.Slight, Nothing, [2]),
        ("jxr", "automaton", Build.Average, BrassKey, [3, 4]),
    ];

    /// <summary>In the order of the game's class numbers.</summary>
    private static readonly (string Code, Stance Stance, Piece[] Weapons)[] Classes =
    [
        ("warrior_D", Stance.Sword, Armoury.Swords),
        ("warrior", Stance.Hammer, Armoury.Hammers),
        ("sagittary", Stance.Bow, Armoury.Bows),
        ("shooter", Stance.Rifle, Armoury.Rifles),
        ("shooter_D", Stance.Pistols, Armoury.Pistols),
        ("knight", Stance.Lance, Armoury.Lances),
    ];

    /// <summary>What each look's portrait shows. <see cref="CastCheck"/> keeps this in step with looks.csv.</summary>
    public static readonly Dictionary<string, Piece[]> Looks = new()
    {
        ["duellist"] = [Human, Bold, ShortBrown, RedTunic],
        ["fencer"] = [Human, Bright, PonytailRed, BlueUniform],
        ["sergeant"] = [Tanned, Whiskered, ShortBrown, Helmet, Breastplate],
        ["shieldmaiden"] = [Human, Calm, BraidsBlonde, Helmet, LeatherJerkin],
        ["gambler"] = [Tanned, Bold, SweptBlack, TopHat, Waistcoat],
        ["aviatrix"] = [Tanned, Bright, PonytailRed, Goggles, FlyingJacket],
        ["gamekeeper"] = [Human, Whiskered, ShortBrown, FeatherCap, LeatherJerkin],
        ["ranger"] = [Human, Bright, BraidsBlonde, FeatherCap, GreenCloak],
        ["hussar"] = [Human, Whiskered, SweptBlack, Shako, RedTunic],
        ["dame"] = [Dark, Calm, LongSilver, Breastplate],
        ["grenadier"] = [Dark, Bold, SweptBlack, Shako, BlueUniform],
        ["sharpshooter"] = [Human, Calm, BraidsBlonde, TopHat, Greatcoat],
        ["wolf_blade"] = [Wolf, Bold, Greatcoat],
        ["fox_blade"] = [Fox, Bright, RedTunic],
        ["bear_guard"] = [Bear, Bold, Helmet, LeatherJerkin],
        ["fox_guard"] = [Fox, Calm, Goggles, Breastplate],
        ["wolf_lancer"] = [Wolf, Bold, Shako, Breastplate],
        ["fox_lancer"] = [Fox, Bright, FeatherCap, BlueUniform],
        ["elf_warden"] = [Elf, Bold, LongSilver, FeatherCap, GreenCloak],
        ["elf_huntress"] = [Elf, Calm, LongSilver, GreenCloak],
        ["tin_major"] = [Automaton, Lenses, Shako, RedTunic],
        ["brass_matron"] = [Automaton, Lamps, BraidsBlonde, Greatcoat],
        ["copper_kid"] = [Automaton, Lenses, Goggles, FlyingJacket],
        ["clockwork_belle"] = [Automaton, Lamps, PonytailRed, TopHat, Waistcoat],
    };

    /// <summary>
    /// The index in the result is the race number.
    /// </summary>
    public static string[] RaceNames => [.. Races.Select(race => race.Name)];

    /// <summary>
    /// BodyRig(1, 5) gives Characters/body_sr_knight. A number outside either table throws, but a
    /// pairing that the race does not list, such as 2 with 0, still yields a name for which Declare
    /// makes no figure.
    /// </summary>
    public static string BodyRig(int race, int heroClass) =>
        $"Characters/body_{Races[race].Code}_{Classes[heroClass].Code}";

    /// <summary>
    /// Gives names such as CharacterParts/Body/elf_1.
    /// </summary>
    public static string SkinName(string folder, string name, int number) => $"CharacterParts/{folder}/{name}_{number}";

    public static void Declare(ArtBook book, Workshop workshop)
    {
        // Index supplies each row's position, which is the race number that BodyRig expects.
        foreach ((int race, (_, string name, Build build, Piece body, int[] classes)) in Races.Index())
        {
            workshop.Skin(SkinName("Body", name, 1), body, Density);
            // The numbers are positions in Classes. The four lists hold 6, 3, 1 and 2 of them,
            // which makes twelve rigs, drawn with Nothing so that skins can dress them.
            foreach (int heroClass in classes)
                workshop.Figure(BodyRig(race, heroClass), build, Classes[heroClass].Stance, Nothing, Density);
        }

        DeclareWardrobe(workshop);
        // Weapon skins are named after the stance and not the class, so two classes whose stances
        // had the same name would declare the same skins twice.
        foreach ((_, Stance stance, Piece[] weapons) in Classes)
            DeclareGrades(workshop, "Weapon", stance.Name, weapons);
        DeclareGrades(workshop, "WeaponL", "shield", Armoury.Shields);
        workshop.Skin(SkinName("Ride", "horse", 1), Mounts.Charger, WeaponDensity);

        // Pieces are added from left to right, each as the right-hand side of +, so their order in
        // Looks matters. A look needs at least one piece, since Aggregate without a seed throws on
        // an empty array.
        foreach ((string key, Piece[] pieces) in Looks)
            Portraits.Square(book, key, pieces.Aggregate((under, over) => under + over));
        DeclareBustLayers(book);
    }

    /// <summary>
    /// A hero's bust in layers: the look's head and ears, and a coat, hair and a hat, which the game chooses by the
    /// hero's name, so that two heroes of one look but of different names are told apart in a cell.
    /// </summary>
    private static void DeclareBustLayers(ArtBook book)
    {
        foreach ((string key, Piece[] pieces) in Looks)
        {
            Piece sitter = pieces.Aggregate((under, over) => under + over);
            // These are the slots that Portraits.Head paints in a plain mood, less the hair, hat
            // and ears, which are layers of their own.
            Portraits.Layer(book, $"{key}_head", pen => sitter.Draw(pen, Slot.Head, Slot.Eyes, Slot.Face, Slot.Muzzle));
            // Ears are kept apart because a whole bust paints them after the hat. A look without
            // any gets no such sprite, so a caller can't count on the name.
            if (sitter.Layers.Any(layer => layer.Slot == Slot.Ears))
                Portraits.Layer(book, $"{key}_ears", pen => sitter.Draw(pen, Slot.Ears));
        }

        // The class name is needed here: several of the classes imported with using static have a
        // ForHeroes, and the bare name would be ambiguous.
        foreach (Piece coat in Clothes.ForHeroes)
            Portraits.Layer(book, $"coat_{coat.Name}", pen => Portraits.Coat(pen, coat));
        foreach (Piece hair in Hairstyles.ForHeroes)
        {
            Portraits.Layer(book, $"hair_{hair.Name}", pen => hair.Draw(pen, Slot.Hair));
            // Hair that falls behind the shoulders must lie under the coat while the rest lies
            // over the head, so one layer could not serve both. Styles without back hair get only
            // the first sprite.
            if (hair.Layers.Any(layer => layer.Slot == Slot.BackHair))
                Portraits.Layer(book, $"hair_{hair.Name}_back", pen => hair.Draw(pen, Slot.BackHair));
        }

        // A hat's name becomes part of its sprite's name, so names must differ within the list.
        foreach (Piece hat in Hats.ForHeroes)
            Portraits.Layer(book, $"hat_{hat.Name}", pen => hat.Draw(pen, Slot.Hat));
    }

    /// <summary>
    /// Gives each garment a skin numbered 1, in a folder for its kind. Names have to be unique
    /// within a folder only.
    /// </summary>
    private static void DeclareWardrobe(Workshop workshop)
    {
        (string Folder, Piece[] Pieces)[] wardrobe =
        [
            ("Hat", Hats.ForHeroes), ("Head", Heads.ForHeroes), ("Hair", Hairstyles.ForHeroes),
            ("Face", Faces.ForHeroes), ("Cloth", Clothes.ForHeroes), ("Tail", [WolfTail, FoxTail]),
        ];
        foreach ((string folder, Piece[] pieces) in wardrobe)
        {
            // The folder's name decides the density, so renaming Face in the table above would
            // lower the faces to the common density unless this test changes too.
            foreach (Piece piece in pieces)
                workshop.Skin(SkinName(folder, piece.Name, 1), piece, folder == "Face" ? FaceDensity : Density);
        }
    }

    /// <summary>Number 0 is the empty hand.</summary>
    private static void DeclareGrades(Workshop workshop, string folder, string kind, Piece[] grades)
    {
        // Prepending Nothing shifts the grades by one: the first shield, at index 0, becomes
        // CharacterParts/WeaponL/shield_1, and shield_0 is empty.
        foreach ((int number, Piece piece) in grades.Prepend(Nothing).Index())
            workshop.Skin(SkinName(folder, kind, number), piece, WeaponDensity);
    }
}
