/*
 * Carries one row of the help table with its texts in three languages, and chooses among them anew
 * at each call of a getter.
 */
namespace Brasswick.Game.Data;

/// <summary>One page of the in-game help.</summary>
internal sealed class GameHelpInfo
{
    public int index;

    /// <summary>The topic under which the page is listed.</summary>
    public int type;

    public string typename = "";
    public string typename_en = "";
    public string typename_ct = "";
    public string name = "";
    public string name_en = "";
    public string name_ct = "";
    public string contents = "";
    public string contents_en = "";
    public string contents_ct = "";

    /// <summary>
    /// Pick tells the languages apart by position alone: plain, _en, then _ct. Swapped arguments
    /// would still compile.
    /// </summary>
    public string GetTypeName() => LocalizationManager.Pick(typename, typename_en, typename_ct);

    public string GetName() => LocalizationManager.Pick(name, name_en, name_ct);

    public string GetContents() => LocalizationManager.Pick(contents, contents_en, contents_ct);
}
