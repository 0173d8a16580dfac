using Brasswick.Engine.Animation;
using Brasswick.Engine.Figures;

namespace Brasswick.ContentBuild.Art.Battle;

/// <summary>
/// A sprite that appears, travels and fades within one clip. Times are shares of the clip, and y is up.
/// </summary>
internal sealed record Mote(string Sprite, float X = 0, float Y = 0)
{
    public float Start { get; private init; }

    public float Life { get; private init; } = 1;

    private Vector2 Travel { get; init; }

    private (Vector2 From, Vector2 To) Size { get; init; } = (Vector2.One, Vector2.One);

    private (float From, float To) Angle { get; init; }

    private bool IsSteady { get; init; }

    public Mote During(float start, float life) => this with { Start = start, Life = life };

    public Mote By(float x, float y) => this with { Travel = new Vector2(x, y) };

    public Mote Sized(float from, float? to = null) => this with { Size = (new(from), new(to ?? from)) };

    public Mote Stretched(float x, float y) =>
        this with { Size = (Size.From * new Vector2(x, y), Size.To * new Vector2(x, y)) };

    public Mote Turned(float from, float? to = null) => this with { Angle = (from, to ?? from) };

    /// <summary>Keeps it in view all through the clip, swelling and shrinking, as the body of a shot is.</summary>
    public Mote Steady() => this with { IsSteady = true };

    /// <summary>Copies that fly apart over an arc, each pointing its own way.</summary>
    public IEnumerable<Mote> Burst(int count, float reach, float fromDegrees = 0, float toDegrees = 360) =>
        Enumerable.Range(0, count).Select(i =>
        {
            float degrees = float.Lerp(fromDegrees, toDegrees, (i + 0.5f) / count);
            SKPoint way = Shapes.Around(0, 0, reach * (1 - i % 3 * 0.17f), degrees);
            return By(way.X, way.Y).Turned(degrees + Angle.From, degrees + Angle.To);
        });

    /// <summary>Copies that set out one after another from all over a width.</summary>
    public IEnumerable<Mote> Shower(int count, float width) => Enumerable.Range(0, count).Select(i => this with
    {
        X = X + (i * 0.618f % 1 - 0.5f) * width,
        Start = float.Lerp(Start, 1 - Life, i / (count - 1f)),
    });

    public void Animate(ClipBuilder clip, string part)
    {
        Track(RigChannel.X, X, X + Travel.X);
        Track(RigChannel.Y, Y, Y + Travel.Y);
        Track(RigChannel.Rotation, Angle.From, Angle.To);
        Track(RigChannel.ScaleX, Size.From.X, Size.To.X);
        Track(RigChannel.ScaleY, Size.From.Y, Size.To.Y);
        clip.Keys(part, RigChannel.Alpha, Ease.Linear, IsSteady
            ? [(0, 1)]
            : [(Start, 0), (Start + Life * 0.08f, 1), (Start + Life * 0.55f, 1), (Start + Life, 0)]);

        void Track(RigChannel channel, float from, float to)
        {
            if (from == to)
                clip.Even(part, channel, [from]);
            else if (IsSteady)
                clip.Even(part, channel, [from, to, from]);
            else
                clip.Keys(part, channel, Ease.OutCubic, (Start, from), (Start + Life, to));
        }
    }
}
