namespace Brasswick.ContentBuild.Art.Ground;

/// <summary>Randomness that repeats with every cell, so that whatever is painted with it joins its neighbours.</summary>
internal static class Noise
{
    /// <summary>Gentle hills from -1 to 1, about <paramref name="bumps"/> along a cell's edge.</summary>
    public static float Hills(Vector2 spot, int bumps, int seed = 0)
    {
        // Shifted, so that the lattice does not line up with the cell's edges.
        Vector2 scaled = spot * bumps + new Vector2(0.37f, 0.61f);
        (int x, int y) = ((int)MathF.Floor(scaled.X), (int)MathF.Floor(scaled.Y));
        (float across, float down) = (Step(0, 1, scaled.X - x), Step(0, 1, scaled.Y - y));
        float Row(int row) => float.Lerp(Hash(x, row, bumps, seed), Hash(x + 1, row, bumps, seed), across);
        return float.Lerp(Row(y), Row(y + 1), down) * 2 - 1;
    }

    /// <summary>Hills that differ with the variant and flatten out towards the cell's edges.</summary>
    public static float Inland(Vector2 spot, int bumps, int variant) =>
        Hills(spot + new Vector2(variant * 0.173f, variant * 0.291f), bumps, variant + 100) * Step(0, 0.25f,
            Cell.Inset(spot));

    /// <summary>The stone of an irregular paving that a spot lies on.</summary>
    public static Stone Stones(Vector2 spot, int count, float jitter, int seed = 0)
    {
        Vector2 scaled = spot * count;
        (int column, int row) = ((int)MathF.Floor(scaled.X), (int)MathF.Floor(scaled.Y));
        (float nearest, float second, float tone, Vector2 offset) = (9, 9, 0, default);
        for (int i = 0; i < 9; i++)
        {
            (int x, int y) = (column + i % 3 - 1, row + i / 3 - 1);
            Vector2 shift = new Vector2(Hash(x, y, count, seed + 1), Hash(x, y, count, seed + 2)) - Cell.Middle;
            Vector2 away = scaled - (new Vector2(x, y) + Cell.Middle + shift * jitter);
            float distance = away.Length();
            second = Math.Min(second, Math.Max(distance, nearest));
            if (distance < nearest)
                (nearest, tone, offset) = (distance, Hash(x, y, count, seed + 3), away);
        }

        return new Stone(second - nearest, tone, offset);
    }

    /// <summary>A number from 0 to 1 for a point of a lattice that repeats after <paramref name="period"/> points.</summary>
    public static float Hash(int x, int y, int period, int seed)
    {
        uint bits = (uint)(Wrap(x, period) * 374761393 + Wrap(y, period) * 668265263 + seed * 1442695041 + period);
        bits = (bits ^ (bits >> 13)) * 1274126177;
        bits = (bits ^ (bits >> 16)) * 2246822519;
        return (bits >> 8) / (float)(1 << 24);
    }

    /// <summary>Eases from 0 to 1 while the value goes from one bound to the other.</summary>
    public static float Step(float from, float to, float value)
    {
        float t = Math.Clamp((value - from) / (to - from), 0, 1);
        return t * t * (3 - 2 * t);
    }

    /// <summary>1 at the middle of a band, easing to 0 at its sides.</summary>
    public static float Band(float middle, float halfWidth, float value) => Step(halfWidth, 0, Math.Abs(value - middle));

    private static int Wrap(int value, int period) => (value % period + period) % period;
}

/// <summary>A spot's distance to the nearest joint, its stone's own random tone, and its place from that stone's middle.</summary>
internal readonly record struct Stone(float ToJoint, float Tone, Vector2 Offset);
