namespace Brasswick.ContentBuild.Art.Town.Iso;

/// <summary>The cross-section of a roof from eaves to ridge: how far in and how far up, both from 0 to 1.</summary>
internal sealed record Pitch(params (float In, float Up)[] Points)
{
    public static readonly Pitch Straight = new((0, 0), (1, 1));

    /// <summary>Steep at the ridge and kicked out at the eaves: the town's usual roof.</summary>
    public static readonly Pitch Swept = new((0, 0), (0.27f, 0.16f), (0.6f, 0.5f), (1, 1));

    public static readonly Pitch Pagoda = new((0, 0), (0.3f, 0.08f), (0.66f, 0.4f), (1, 1));

    public static readonly Pitch Mansard = new((0, 0), (0.14f, 0.14f), (0.38f, 0.76f), (1, 1));

    public static readonly Pitch Gambrel = new((0, 0), (0.4f, 0.66f), (1, 1));

    public static readonly Pitch Vault = new((0, 0), (0.08f, 0.38f), (0.3f, 0.71f), (0.62f, 0.92f), (1, 1));

    public static readonly Pitch Bell = new((0, 0), (0.2f, 0.12f), (0.3f, 0.42f), (0.48f, 0.68f), (0.82f, 0.84f), (1, 1));
}
