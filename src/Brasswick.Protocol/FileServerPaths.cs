namespace Brasswick.Protocol;

/// <summary>Where the file server keeps the game's files, such as the notices' pictures.</summary>
public static class FileServerPaths
{
    public const string DataFolder = "dorvaxeldata/zentarok/";
}
