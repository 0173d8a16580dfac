using System.Text.Json.Serialization;
using Brasswick.Engine.Figures;

namespace Brasswick.Engine.Graphics;

/// <summary>The index of one atlas, as the content build writes it: its pages, sprites, rigs and skins.</summary>
public sealed record AtlasData(List<PageData> Pages, List<SpriteData> Sprites, List<RigData> Rigs, List<SkinData> Skins)
{
    /// <summary>The content folder that holds every atlas.</summary>
    public const string Folder = "Atlases";

    /// <summary>Each page is stored at full, half and quarter size.</summary>
    public const int Levels = 3;

    /// <summary>Art pixels to a world unit. In the interface an art pixel is one canvas unit.</summary>
    public const float PixelsPerUnit = 256 / 3.6f;

    public static string PageFile(string page, int level) => $"{Folder}/{page}.{level}.png";
}

/// <summary>One texture of an atlas.</summary>
public sealed record PageData(string Name, int Width, int Height);

/// <summary>Where a sprite lies on its page. Sizes are art pixels measured from the drawing's top left corner.</summary>
/// <param name="Texels">The drawing on the page, without its transparent margin.</param>
/// <param name="Trimmed">The part of the drawing that <paramref name="Texels"/> holds.</param>
/// <param name="Border">The edges that keep their size when the sprite is sliced.</param>
public sealed record SpriteData(
    string Name,
    string Page,
    PixelRect Texels,
    PixelRect Trimmed,
    float Width,
    float Height,
    float PivotX,
    float PivotY,
    Insets Border);

/// <summary>A rectangle on a picture, measured from its top left corner.</summary>
public readonly record struct PixelRect(float X, float Y, float Width, float Height);

/// <summary>Reads and writes atlas indexes without reflection, which keeps start-up short.</summary>
[JsonSourceGenerationOptions(DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull, IgnoreReadOnlyProperties = true)]
[JsonSerializable(typeof(AtlasData))]
public sealed partial class AtlasJson : JsonSerializerContext;
