using Brasswick.Engine.Figures;
using Svg.Skia;

namespace Brasswick.ContentBuild.Pipeline;

/// <summary>Collects what the art sets of one atlas declare. Names are the paths that the game asks for.</summary>
internal sealed class ArtBook
{
    public List<Drawing> Drawings { get; } = [];

    public List<RigData> Rigs { get; } = [];

    public List<SkinData> Skins { get; } = [];

    /// <summary>Further names of sprites, and the sprite each stands for.</summary>
    public Dictionary<string, string> Aliases { get; } = [];

    /// <summary>Declares a sprite. Its transparent margin is trimmed away, so a roomy canvas costs no memory.</summary>
    public Drawing Sprite(string name, float width, float height, Action<Pen> draw)
    {
        var drawing = new Drawing(name, width, height, canvas => draw(new Pen(canvas, name)));
        Drawings.Add(drawing);
        return drawing;
    }

    /// <summary>Gives a sprite of this atlas a second name.</summary>
    public void Alias(string name, string sprite) => Aliases.Add(name, sprite);

    public RigBuilder Rig(string name)
    {
        var rig = new RigData(name, [], []);
        Rigs.Add(rig);
        return new RigBuilder(rig);
    }

    /// <summary>Declares a rig that moves like <paramref name="baseRig"/> and shows other pictures on its parts.</summary>
    public void Variant(string name, string baseRig, Dictionary<string, string> sprites, float scale = 1) =>
        Rigs.Add(new RigData(name, [], [], baseRig, sprites, scale));

    public void Skin(string name, Dictionary<string, string> sprites) => Skins.Add(new SkinData(name, sprites));

    public void Svg(string name, string path)
    {
        SKPicture picture = new SKSvg().Load(path) ?? throw new ContentException(path, 1, "This is not an SVG drawing.");
        Sprite(name, picture.CullRect.Width, picture.CullRect.Height, pen => pen.Canvas.DrawPicture(picture));
    }
}
