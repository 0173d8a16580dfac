namespace Brasswick.Game.Heroes;

/// <summary>
/// The coat, hat and hair that a hero's name puts on over its look, on the figure and in the portrait alike, so that
/// two heroes of one look but of different names never stand side by side as one. A name's place in its list of names
/// picks them: no two places of a list share a coat and a hat, and two that share a hat differ in coat and mostly in hair.
/// A look without hair, a beastkin's or an automaton's, keeps its bare head.
/// </summary>
internal static class HeroDress
{
    /// <summary>The first is a bare head.</summary>
    public static readonly string[] Hats = ["", "helmet", "top_hat", "goggles", "feather_cap", "shako"];

    public static readonly string[] Hairs = ["short_brown", "swept_black", "ponytail_red", "braids_blonde", "long_silver"];

    public static readonly string[] Coats =
        ["red_tunic", "blue_uniform", "breastplate", "leather_jerkin", "waistcoat", "flying_jacket", "green_cloak", "greatcoat"];

    /// <summary>Women's names start this far along, so that a man and a woman of one place seldom dress alike.</summary>
    private const int FemaleShift = 20;

    public static (string Hat, string Coat, string Hair) Of(string? name)
    {
        int place = PlaceOf(name) % (Hats.Length * Coats.Length);
        int round = place / Hats.Length;
        return (Hats[place % Hats.Length], Coats[round], Hairs[(round + place) % Hairs.Length]);
    }

    /// <summary>A name from neither list, such as one written in a save by hand, still gets a dress of its own.</summary>
    private static int PlaceOf(string? name)
    {
        if (string.IsNullOrEmpty(name))
            return 0;
        if (Array.IndexOf(GameConfig.maleFirstNames, name) is >= 0 and int male)
            return male;
        if (Array.IndexOf(GameConfig.femaleFirstNames, name) is >= 0 and int female)
            return female + FemaleShift;

        uint hash = 2166136261;
        foreach (char letter in name)
            hash = (hash ^ letter) * 16777619;
        return (int)(hash % int.MaxValue);
    }
}
