namespace Brasswick.ContentBuild.Tables;

/// <summary>Turns some of the sheets in content/tables/ into the game's data files. Sets are found by themselves.</summary>
internal interface ITableSet
{
    void Write(Workbook book, DataFiles data);
}
