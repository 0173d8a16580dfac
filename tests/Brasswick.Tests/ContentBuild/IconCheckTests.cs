/*
 * Renames an entry in a copied table and runs IconCheck on it against the icons already built for
 * the desktop game, where the new name has none. The icon path in the complaint shows how the name
 * was turned into a picture, as when the pack icon wallet is missed as item/wallet_2.
 */
using Brasswick.ContentBuild.Pipeline;
using Brasswick.ContentBuild.Tables;
using Brasswick.Desktop;

namespace Brasswick.Tests.ContentBuild;

public sealed class IconCheckTests
{
    /// <summary>
    /// A leading line break ties the text to the start of a row, so "\nparfait," renames the
    /// product itself and not a mention of it further along a line.
    /// </summary>
    [Theory]
    [InlineData("products.csv", "\nparfait,", "\ntrifle,", "item/trifle")]
    [InlineData("items.csv", "icon/coin", "icon/button", "icon/button")]
    [InlineData("packs.csv", ",purse,", ",wallet,", "item/wallet_2")]
    [InlineData("equipment.csv", "\nsaucepan,", "\ncolander,", "equip/colander")]
    [InlineData("skills.csv", "\nricochet,", "\nrebound,", "skill/rebound")]
    [InlineData("auras.csv", "\ndread,", "\ngloom,", "skill/gloom")]
    public void A_row_without_an_icon_stops_the_build(string sheet, string sound, string broken, string icon)
    {
        using var folder = new TempFolder();
        Repository copy = TownTableTests.CopySources(folder);
        string file = $"content/tables/{sheet}";
        File.WriteAllText(copy.PathOf(file), File.ReadAllText(copy.PathOf(file)).Replace(sound, broken));

        IEnumerable<ContentProblem> problems = new IconCheck().Check(copy, new BuiltContent(DesktopGame.ContentFolder));

        Assert.Contains(problems, problem => problem.File == file && problem.Message.Contains(icon));
    }
}
