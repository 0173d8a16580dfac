/*
 * Writes one record per help row and repeats the topic's heading in it; pages and topics are
 * numbered from 1 by their place in their own sheets, so moving a row in either sheet changes the
 * numbers that are written.
 */
namespace Brasswick.ContentBuild.Tables;

/// <summary>The pages of the Mayor's Handbook, grouped by topic.</summary>
internal sealed class HelpTable : ITableSet
{
    public void Write(Workbook book, DataFiles data) => book["help"].ForEach(row =>
    {
        Row topic = row.Reference("topic", "help_topics");
        Localized heading = topic.Localized("name"), title = row.Localized("name"), text = row.Localized("text");
        int index = row.Index + 1;
        data.Add("gamehelpconfig", row, index, new
        {
            index,
            type = topic.Index + 1,
            typename = heading.Cn,
            typename_en = heading.En,
            typename_ct = heading.Ct,
            name = title.Cn,
            name_en = title.En,
            name_ct = title.Ct,
            contents = text.Cn,
            contents_en = text.En,
            contents_ct = text.Ct,
        });
    });
}
