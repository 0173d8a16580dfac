namespace Brasswick.ContentBuild.Art.Battle;

/// <summary>
/// A piece of scenery seen from the side, drawn up from its foot. A fighter is about as tall as 130 of it.
/// </summary>
internal sealed record Prop(string Name, Action<Pen> Draw, params Fitting[] Fittings)
{
    private const float Room = 760;
    private const float Foot = 580;

    public string Sprite => $"Scenery/{Name}";

    public float Density { get; init; } = 0.72f;

    public Motion? Motion { get; init; }

    public void Declare(ArtBook book) => book
        .Sprite(Sprite, Room, Room, pen => pen.At(Room / 2, Foot, () => Draw(pen)))
        .PivotAt(Room / 2, Foot).AtDensity(Density);
}

/// <summary>Something that moves on a prop: sails, smoke, a lamp's halo.</summary>
internal sealed record Fitting(string Sprite, float X, float Y, float Scale, Motion Motion)
{
    public static Fitting Halo(float x, float y, float scale, string glow = Sparks.Glow) =>
        new(glow, x, y, scale, Motions.Pulse(0.45f));

    public static Fitting[] Smoke(float x, float y, float scale, string puff = Sparks.Steam) =>
        [.. Enumerable.Range(0, 4)
            .Select(i => new Fitting(puff, x, y, scale, Motions.Stream(40, -110, i / 4f, growth: 2.6f)))];
}
