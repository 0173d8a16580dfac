namespace Brasswick.ContentBuild.Tables;

/// <summary>Turns some of the sheets in content/tables/ into the game's data files. Sets are found by themselves.</summary>
internal interface ITableSet
{
    /// <summary>True for a set that needs to know where all the others hand goods out and spend them.</summary>
    bool RunsLast => false;

    void Write(Workbook book, DataFiles data);
}
