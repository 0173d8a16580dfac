namespace Brasswick.Engine.Services;

/// <summary>The built content, by name. "Find" answers null quietly; the others also report the missing resource.</summary>
public static class Assets
{
    /// <summary>Where the films are, in the content.</summary>
    public const string FilmFolder = "Films";

    private static readonly string[] TextExtensions = ["", ".json", ".txt", ".xml"];

    private static string Folder => Runtime.Current.Host.ContentFolder;

    private static ArtLibrary Art => Runtime.Current.Service<Cache>().Art;

    public static Sprite? FindSprite(string name) => Art.Sprites.GetValueOrDefault(name);

    public static Sprite? Sprite(string name) => FindSprite(name) ?? Missing<Sprite>(name);

    /// <summary>Every sprite whose name starts with the folder's.</summary>
    public static IEnumerable<Sprite> SpritesIn(string folder) =>
        Art.Sprites.Values.Where(sprite => sprite.Name.StartsWith(folder, StringComparison.Ordinal));

    public static Rig? FindRig(string name) => Art.FindRig(name);

    public static Rig? Rig(string name) => FindRig(name) ?? Missing<Rig>(name);

    public static SkinData? FindSkin(string name) => Art.Skins.GetValueOrDefault(name);

    public static IEnumerable<SkinData> SkinsIn(string folder) =>
        Art.Skins.Values.Where(skin => skin.Name.StartsWith(folder, StringComparison.Ordinal));

    public static SkinData? Skin(string name) => FindSkin(name) ?? Missing<SkinData>(name);

    /// <summary>A text file such as "Data/map", with or without its extension.</summary>
    public static string? FindText(string path) =>
        TextExtensions.Select(extension => Path.Combine(Folder, path + extension)).FirstOrDefault(File.Exists) is { } file
            ? File.ReadAllText(file)
            : null;

    /// <summary>The bytes of a file among the resources, named with its extension; null when there is none.</summary>
    public static byte[]? FindBytes(string path) =>
        Path.Combine(Folder, path) is var file && File.Exists(file) ? File.ReadAllBytes(file) : null;

    public static string? Text(string path) => FindText(path) ?? Missing<string>(path);

    /// <summary>
    /// The path of a film of the content, such as "intro.mp4", or null when there is no such file. A name that would
    /// reach outside the content's films, with a folder or a "..", finds none.
    /// </summary>
    public static string? FindFilm(string file)
    {
        string folder = Path.GetFullPath(Path.Combine(Folder, FilmFolder));
        if (file.Length == 0 || file.IndexOfAny(['/', '\\', '\0', ':']) >= 0 || file.StartsWith('.') || Path.IsPathRooted(file))
            return null;

        string path = Path.GetFullPath(Path.Combine(folder, file));
        return Path.GetDirectoryName(path) == folder && File.Exists(path) ? path : null;
    }

    public static SoundClip? Sound(string name)
    {
        Dictionary<string, SoundClip?> sounds = Runtime.Current.Service<Cache>().Sounds;
        if (sounds.TryGetValue(name, out SoundClip? clip))
            return clip;

        string file = Path.Combine(Folder, "Audio", $"{name}.wav");
        return sounds[name] = File.Exists(file) ? new SoundClip(name, file) : Missing<SoundClip>($"Audio/{name}");
    }

    /// <summary>A picture from outside the game, such as a download; null when the bytes are not one.</summary>
    public static Sprite? DecodePicture(string name, byte[] file) =>
        Runtime.Current.Host.Platform.DecodePicture(file) is { } texture ? new Sprite(name, texture) : null;

    private static T? Missing<T>(string name)
        where T : class
    {
        Log.MissingResource(name);
        return null;
    }

    private sealed class Cache
    {
        public ArtLibrary Art => field ??= ArtLibrary.Of(Folder);

        public Dictionary<string, SoundClip?> Sounds { get; } = [];
    }
}
