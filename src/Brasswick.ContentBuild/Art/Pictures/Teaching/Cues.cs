using Brasswick.ContentBuild.Art.Battle;
using Brasswick.Engine.Animation;
using Brasswick.Engine.Figures;

namespace Brasswick.ContentBuild.Art.Pictures;

/// <summary>The timing of a lesson. Times are shares of its loop.</summary>
internal static class Cues
{
    private const float Moment = 0.03f;

    public static Motion Shown(float from, float until = 0.96f) => (clip, part) =>
        clip.Keys(part, RigChannel.Alpha, Ease.Linear, (from - Moment, 0), (from, 1), (until, 1), (until + Moment, 0));

    /// <summary>Swells or shrinks for a moment at each of the times.</summary>
    public static Motion Bump(float size, params float[] times) => (clip, part) =>
    {
        (float, float)[] keys =
            [.. times.SelectMany(at => new[] { (at - Moment, 1), (at, size), (at + Moment * 2, 1f) })];
        clip.Keys(part, RigChannel.ScaleX, Ease.InOutSine, keys).Keys(part, RigChannel.ScaleY, Ease.InOutSine, keys);
    };

    /// <summary>Goes from stop to stop, starting where it was put, at the first.</summary>
    public static Motion Tour(params (float At, SKPoint Place)[] stops) => (clip, part) => clip
        .Keys(part, RigChannel.X, Ease.InOutSine, [.. stops.Select(stop => (stop.At, stop.Place.X - stops[0].Place.X))])
        .Keys(part, RigChannel.Y, Ease.InOutSine, [.. stops.Select(stop => (stop.At, stops[0].Place.Y - stop.Place.Y))]);

    /// <summary>Adds the pointing hand, which goes its tour and presses at the given times.</summary>
    public static void Hand(this Collage lesson, (float At, SKPoint Place)[] stops, params float[] presses) => lesson
        .Put("UI/kit/hand", stops[0].Place.X, stops[0].Place.Y, 0.6f)
        .Moving(Tour(stops)).Moving(Bump(0.82f, presses)).Moving(Shown(Moment, stops[^1].At + 0.1f));
}
