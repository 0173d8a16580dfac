/*
 * Compares the tables with the built art and reports rows that name something nobody drew. Check
 * opens the sheets through a Workbook and sends their rows to the helpers, which test skins, rigs
 * with their clips, and icons. The helpers build the names they look up in the same form as the
 * drawing code, such as Characters/ plus a troop's key, so a change to a naming scheme has to be
 * made on both sides. What was found comes back as the workbook's problems.
 */
using Brasswick.ContentBuild.Tables;
using Brasswick.Engine.Figures;

namespace Brasswick.ContentBuild.Art.Figures;

/// <summary>Every body, part, model, clip and portrait that the tables name is drawn.</summary>
internal sealed class CastCheck : IContentCheck
{
    /// <summary>The columns of looks.csv and their folders, as far as a portrait shows them.</summary>
    private static readonly (string Column, string Folder)[] BustParts =
        [("head", "Head"), ("face", "Face"), ("hair", "Hair"), ("hat", "Hat"), ("cloth", "Cloth")];

    public IEnumerable<ContentProblem> Check(Repository repository, BuiltContent built)
    {
        var book = new Workbook(repository);
        book.Attempt(() =>
        {
            book["looks"].ForEach(look => CheckLook(built, look));
            book["classes"].ForEach(heroClass => CheckArms(built, heroClass));
            book["heroes"].ForEach(hero => RequireFigure(built, hero, Heroes.BodyRig(
                hero.Choice("race", Heroes.RaceNames), hero.Choice("class", Fighter.Classes))));
            foreach (string sheet in (string[])["soldiers", "enemies", "bosses"])
                book[sheet].ForEach(troop => CheckTroop(built, troop));
            // Icons with another prefix are passed over here.
            foreach (Row item in book["items"].Where(item => item["icon"].StartsWith("head/", StringComparison.Ordinal)))
                RequireIcon(built, item, item["icon"]);
        });
        return book.Problems;
    }

    private static void CheckLook(BuiltContent built, Row look)
    {
        // The tail must exist as a skin, but it is appended here and not kept in BustParts,
        // because the portrait list below leaves it out.
        foreach ((string column, string folder) in BustParts.Append(("tail", "Tail")))
            RequireSkins(built, look, column, folder, [1]);

        // Empty columns drop out and the order of BustParts stays. A look without hair gives head,
        // face, hat, cloth, and Heroes.Looks must list its pieces in just that order, since
        // SequenceEqual compares by position.
        string[] worn = [.. BustParts.Select(part => look[part.Column]).Where(name => name.Length > 0)];
        look.Require(
            Heroes.Looks.TryGetValue(look.Key, out Piece[]? painted) && painted
            .Select(piece => piece.Name).SequenceEqual(worn),
            $"Heroes.Looks must paint the portrait of {look.Key} from: {string.Join(", ", worn)}.");
    }

    private static void CheckArms(BuiltContent built, Row heroClass)
    {
        // Counts from 0 up to and including Qualities, hence the + 1: with 3 qualities the grades
        // would be 0, 1, 2 and 3.
        int[] grades = [.. Enumerable.Range(0, HeroTables.Qualities + 1)];
        RequireSkins(built, heroClass, "weapon", "Weapon", grades);
        RequireSkins(built, heroClass, "off_hand", "WeaponL", grades);
        RequireSkins(built, heroClass, "mount", "Ride", [1]);
    }

    private static void CheckTroop(BuiltContent built, Row troop)
    {
        RequireFigure(built, troop, $"Characters/{troop.Key}");
        RequireIcon(built, troop, $"portrait/{troop.Key}");
    }

    private static void RequireSkins(BuiltContent built, Row row, string column, string folder, int[] numbers)
    {
        // A column without a value asks for no art, so the row passes.
        if (!row.Has(column))
            return;

        foreach (string skin in numbers.Select(number => Heroes.SkinName(folder, row[column], number)))
            row.Require(built.Skins.Contains(skin), $"Nothing draws the part {skin}.");
    }

    private static void RequireFigure(BuiltContent built, Row row, string name)
    {
        // Without a rig there are no clips to test, so this throws instead of going on. For a
        // troop it also means that the portrait is not looked at.
        Rig rig = built.FindRig(name) ?? throw row.Mistake($"Nothing draws the figure {name}.");
        foreach ((_, string clip) in Fighter.Actions)
            row.Require(rig.FindClip(clip) is not null, $"{name} has no clip '{clip}'.");
    }

    private static void RequireIcon(BuiltContent built, Row row, string icon) =>
        row.Require(built.Sprites.Contains($"UI/{icon}"), $"Nothing draws the icon {icon}.");
}
