namespace Brasswick.Engine.Services;

/// <summary>The game's one source of chance, seeded by the host so that a test can replay it.</summary>
public static class Rng
{
    public static Random Source => Runtime.Current.Host.Random;

    /// <summary>A whole number from <paramref name="min"/> up to but without <paramref name="max"/>; min when there is none.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Source.NextSingle());
}
