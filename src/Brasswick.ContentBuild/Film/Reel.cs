using Brasswick.ContentBuild.Art.Battle;
using Brasswick.Engine.Figures;

namespace Brasswick.ContentBuild.Film;

/// <summary>Where the camera looks in a picture of the story's size, and how close.</summary>
internal readonly record struct View(float X, float Y, float Zoom);

/// <summary>A drawing that travels through a shot, on top of its picture. Places are art pixels from the top left.</summary>
internal readonly record struct Actor(string Sprite, float X, float Y, float Scale);

/// <summary>One picture of the story's kind, alive with its own motions, filmed by a camera that moves from one view to another.</summary>
internal sealed record Shot(string Name, float Seconds, Action<Collage> Compose, View From, View To, Func<float, Actor[]> Actors);

/// <summary>Turns shots into the pictures of a film: each shot fades into the next, and the whole out of and into black.</summary>
internal sealed class Reel
{
    public const int Width = 1280, Height = 720, Rate = 25;

    /// <summary>Seconds in which one shot gives way to the next.</summary>
    public const float Blend = 0.8f;

    private const float Fade = 0.6f;
    private const float StoryWidth = 1920, StoryHeight = 1080;

    /// <summary>Without mipmaps, which Skia would make anew at every picture: the film shrinks its drawings by a third at most.</summary>
    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.None);

    private readonly Posing posing;
    private readonly (Shot Shot, float Start, Rig Rig)[] shots;

    public Reel(Posing art, IReadOnlyList<Shot> takes, ArtBook book)
    {
        posing = art;
        float start = 0;
        shots = new (Shot, float, Rig)[takes.Count];
        for (int i = 0; i < takes.Count; i++)
        {
            shots[i] = (takes[i], start, posing.Rig(book.Rigs.Single(rig => rig.Name == $"Film/{takes[i].Name}")));
            start += takes[i].Seconds - Blend;
        }

        Seconds = start + Blend;
    }

    public float Seconds { get; }

    public int Frames => (int)MathF.Round(Seconds * Rate);

    /// <summary>Declares each shot's picture as a rig of its own.</summary>
    public static ArtBook Declare(IEnumerable<Shot> takes)
    {
        var book = new ArtBook();
        foreach (Shot shot in takes)
        {
            var picture = new Collage(StoryWidth, StoryHeight, shot.Seconds);
            shot.Compose(picture);
            picture.Declare(book, $"Film/{shot.Name}");
        }

        return book;
    }

    /// <summary>Bakes every drawing that some picture shows at once, on every core.</summary>
    public void BakeAll() => posing.BakeAll(shots.SelectMany(entry =>
        Enumerable.Range(0, 4).SelectMany(quarter => Layers(entry, entry.Shot.Seconds * quarter / 4)).Select(layer => layer.Drawing)));

    public void Paint(int frame, SKBitmap into)
    {
        float time = frame / (float)Rate;
        using var canvas = new SKCanvas(into);
        canvas.Clear(SKColors.Black);
        foreach ((Shot shot, float start, Rig rig) entry in shots)
        {
            float own = time - entry.start;
            if (own < 0 || own > entry.shot.Seconds)
                continue;

            // A shot that comes in is laid over the one that goes, and shows through more and more.
            float alpha = entry.start > 0 ? Math.Clamp(own / Blend, 0, 1) : 1;
            using var layer = new SKPaint { ColorF = new SKColorF(0, 0, 0, alpha) };
            canvas.SaveLayer(layer);
            posing.Paint(canvas, Camera(entry.shot, own / entry.shot.Seconds), Layers(entry, own), sampling: Sampling);
            canvas.Restore();
        }

        float dark = 1 - Math.Clamp(Math.Min(time / Fade, (Seconds - time) / (Fade * 2)), 0, 1);
        if (dark > 0)
            canvas.DrawColor(new SKColor(0, 0, 0, (byte)(dark * 255)), SKBlendMode.SrcOver);
    }

    /// <summary>The story's pictures are 1920 by 1080 with the origin at the top left; the camera eases between its two views.</summary>
    private static SKMatrix Camera(Shot shot, float way)
    {
        float eased = way * way * (3 - 2 * way);
        float zoom = float.Lerp(shot.From.Zoom, shot.To.Zoom, eased);
        float scale = Width / StoryWidth * zoom;
        float halfWidth = StoryWidth / zoom / 2, halfHeight = StoryHeight / zoom / 2;
        float x = Math.Clamp(float.Lerp(shot.From.X, shot.To.X, eased), halfWidth, StoryWidth - halfWidth);
        float y = Math.Clamp(float.Lerp(shot.From.Y, shot.To.Y, eased), halfHeight, StoryHeight - halfHeight);
        return SKMatrix.CreateScaleTranslation(scale, scale, Width / 2f - x * scale, Height / 2f - y * scale);
    }

    private IEnumerable<Layer> Layers((Shot Shot, float Start, Rig Rig) entry, float time)
    {
        // The rig's origin is the picture's middle.
        var middle = SKMatrix.CreateTranslation(StoryWidth / 2, StoryHeight / 2);
        foreach (Layer layer in posing.Pose(entry.Rig, entry.Rig.FindClip(Collage.Clip), time % entry.Shot.Seconds))
            yield return layer with { Matrix = middle.PreConcat(layer.Matrix) };

        float way = Math.Clamp(time / entry.Shot.Seconds, 0, 1);
        foreach ((string sprite, float x, float y, float scale) in entry.Shot.Actors(way))
        {
            // A ship rides the swell.
            float bob = MathF.Sin(time * 1.7f) * 5, roll = MathF.Sin(time * 1.1f) * 1.5f;
            yield return new Layer(posing.Drawing(sprite),
                SKMatrix.CreateScaleTranslation(scale, scale, x, y + bob).PreConcat(SKMatrix.CreateRotationDegrees(roll)), 1);
        }
    }
}
