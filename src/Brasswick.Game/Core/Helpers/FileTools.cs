using System.Globalization;
using System.Xml;

namespace Brasswick.Game.Core;

/// <summary>The game's data files, the player's local files and XML attributes.</summary>
internal static class FileTools
{
    /// <summary>The text of a data file, named with or without its extension; null when there is none.</summary>
    public static string? LoadDataFromAB(string configName) =>
        Assets.FindText(GameConfig.TemplateDataPath + configName.Split('.')[0]);

    /// <summary>
    /// A reader over the whole compact form of the tutorial script among the resources; null when none is shipped. The game
    /// itself reads the script's XML form.
    /// </summary>
    public static BinaryReader? loadGuideData() =>
        Assets.FindBytes(GameConfig.TemplateDataPath + GuideBinary.FileName) is { } bytes
            ? new BinaryReader(new MemoryStream(bytes, writable: false), System.Text.Encoding.UTF8)
            : null;

    /// <summary>The full path of a file in the player's folder.</summary>
    public static string LocalPath(string fileName) =>
        GlobalSetting.PATH_LOCAL_WRITE + GlobalSetting.PackagePathByPlatform + fileName;

    public static bool ExistFile(string fileName) => File.Exists(LocalPath(fileName));

    public static string GetFile_WithoutDirectory(string fileName) => File.ReadAllText(fileName);

    /// <summary>Replaces a file in one move, so that an interrupted write leaves the old one whole.</summary>
    public static void CreateFile(string path, byte[] bytes) => Storage.Write(path, bytes);

    public static void CreateFile(string path, string context)
    {
        Log.Info($"<<<<<<<<<CreateFile<<<<<<<<<<<<<<<<<<<: {path}  {context}");
        Storage.Write(path, context);
    }

    /// <summary>Far more than a downloaded picture of as many pixels as one may have takes as a file.</summary>
    public const int PictureFileLimit = 16 << 20;

    /// <summary>A downloaded picture; null when the file is missing, is no picture, or is longer than any picture.</summary>
    /// <exception cref="IOException">The file is there, but cannot be read.</exception>
    public static Sprite? LoadSpriteFromAB(string iconname)
    {
        if (!ExistFile(iconname))
            return null;

        byte[] file;
        try
        {
            file = Storage.ReadWhole(LocalPath(iconname), PictureFileLimit);
        }
        catch (InvalidDataException fault)
        {
            Log.Error($"The picture {iconname} is not shown: {fault.Message}");
            return null;
        }

        Sprite? sprite = Assets.DecodePicture(iconname, file);
        Log.Info("LoadFromFile  load asset is " + (sprite is null ? "null" : "success"));
        return sprite;
    }

    /// <summary>An attribute as a number; 0 when it is missing or empty.</summary>
    public static int getInt(XmlElement elem, string name) =>
        getString(elem, name) is { Length: > 0 } text ? int.Parse(text, CultureInfo.InvariantCulture) : 0;

    public static string getString(XmlElement elem, string name) => elem.GetAttribute(name);
}
