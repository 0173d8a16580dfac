namespace Brasswick.Game.Data;

/// <summary>The longest texts that the game takes from a server or a stored letter; longer ones are cut.</summary>
internal static class Bounded
{
    /// <summary>A title, name, sender or code: far more than any panel shows on its line.</summary>
    public const int Label = 200;

    /// <summary>The body of a letter or notice.</summary>
    public const int Text = 4000;

    public static string? Cut(string? text, int length) => text is { Length: var size } && size > length ? text[..length] : text;
}
