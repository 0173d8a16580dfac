using System.Runtime.InteropServices;

namespace Brasswick.Engine.Graphics;

/// <summary>
/// One frame as textured triangles in window pixels (y down), to be blended with premultiplied alpha. A polygon joins
/// an earlier batch of its texture whenever nothing drawn since lies under it, which keeps draw calls few although
/// pictures, icons and letters take turns. A plain opaque rectangle over the whole window, such as a film's black,
/// hides everything added before it, which is then left out.
/// </summary>
public sealed class DrawList
{
    /// <summary>Overlap is judged on a grid of this many squares a side; the last row and column take the rest.</summary>
    private const int GridSide = 256;
    private const int SquarePixels = 12;

    private readonly List<DrawBatch> batches = [];

    /// <summary>For each square, the last batch that draws on it.</summary>
    private readonly ushort[] topBatch = new ushort[GridSide * GridSide];
    private int batchCount;

    public Color Background { get; set; } = Color.Black;

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches)[..batchCount];

    /// <summary>The window's pixels, or nothing when the list is not drawn over a whole window.</summary>
    public PixelRect Window { get; set; }

    /// <summary>
    /// When set, every polygon added is noted here with the node that drew it and the window pixels that it covers,
    /// so that a test can tell what lies over what as it is drawn.
    /// </summary>
    public List<(Node Owner, Rect Pixels)>? Parts { get; set; }

    /// <summary>The node whose polygons are being added.</summary>
    internal Node? Drawing { get; set; }

    public void Clear()
    {
        batchCount = 0;
        Array.Clear(topBatch);
        Background = Color.Black;
    }

    /// <summary>Adds a convex polygon.</summary>
    public void Add(Texture texture, PixelRect clip, ReadOnlySpan<Vertex> corners)
    {
        (Vector2 min, Vector2 max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly Vertex corner in corners)
            (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));

        min = Vector2.Max(min, new Vector2(clip.X, clip.Y));
        max = Vector2.Min(max, new Vector2(clip.X + clip.Width, clip.Y + clip.Height));
        if (!(min.X < max.X && min.Y < max.Y))
            return;

        if (Parts is { } parts && Drawing is { } owner)
            parts.Add((owner, Rect.Between(min, max)));

        (int left, int top, int right, int bottom) = (Square(min.X), Square(min.Y), Square(max.X), Square(max.Y));
        if (batchCount > 0 && texture == Texture.White && HidesWindow(clip, corners))
        {
            batchCount = 0;
            Array.Clear(topBatch);
        }

        int earliest = 0;
        for (int row = top; row <= bottom; row++)
        {
            foreach (ushort below in topBatch.AsSpan(row * GridSide + left, right - left + 1))
                earliest = Math.Max(earliest, below);
        }

        int batch = BatchFrom(earliest, texture, clip);
        batches[batch].Add(corners);
        for (int row = top; row <= bottom; row++)
            topBatch.AsSpan(row * GridSide + left, right - left + 1).Fill((ushort)batch);
    }

    /// <summary>Whether the polygon is an upright rectangle of one opaque colour over every pixel of the window.</summary>
    private bool HidesWindow(PixelRect clip, ReadOnlySpan<Vertex> corners)
    {
        (float left, float top, float right, float bottom) = (Window.X, Window.Y, Window.X + Window.Width, Window.Y + Window.Height);
        if (corners.Length != 4 || Window.Width <= 0 || Window.Height <= 0 || clip.X > left || clip.Y > top
            || clip.X + clip.Width < right || clip.Y + clip.Height < bottom)
            return false;

        (Vector2 min, Vector2 max) = (Vector2.Min(corners[0].Position, corners[2].Position), Vector2.Max(corners[0].Position, corners[2].Position));
        int seen = 0;
        foreach (ref readonly Vertex corner in corners)
        {
            if (corner.Color != corners[0].Color || (corner.Position.X != min.X && corner.Position.X != max.X)
                || (corner.Position.Y != min.Y && corner.Position.Y != max.Y))
                return false;
            seen |= 1 << ((corner.Position.X == max.X ? 1 : 0) + (corner.Position.Y == max.Y ? 2 : 0));
        }

        return seen == 0b1111 && corners[0].Color.A >= 1 && min.X <= left && min.Y <= top && max.X >= right && max.Y >= bottom;
    }

    private static int Square(float pixel) => Math.Clamp((int)pixel / SquarePixels, 0, GridSide - 1);

    private int BatchFrom(int earliest, Texture texture, PixelRect clip)
    {
        for (int i = earliest; i < batchCount; i++)
        {
            if (batches[i].Texture == texture && batches[i].Clip == clip)
                return i;
        }

        if (batchCount == batches.Count)
            batches.Add(new DrawBatch());
        batches[batchCount].Restart(texture, clip);
        return batchCount++;
    }
}
