using System.Runtime.InteropServices;

namespace Brasswick.Engine.Graphics;

/// <summary>One frame as textured triangles in window pixels (y down), to be blended with premultiplied alpha.</summary>
public sealed class DrawList
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<DrawBatch> batches = [];

    public Color Background { get; set; } = Color.Black;

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    /// <summary>Counted from the first vertex of their batch.</summary>
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public void Clear()
    {
        vertices.Clear();
        indices.Clear();
        batches.Clear();
        Background = Color.Black;
    }

    /// <summary>Adds a convex polygon.</summary>
    public void Add(Texture texture, PixelRect clip, ReadOnlySpan<Vertex> corners)
    {
        if (batches.Count == 0 || batches[^1].Texture != texture || batches[^1].Clip != clip)
            batches.Add(new DrawBatch(texture, clip, vertices.Count, 0, indices.Count, 0));

        ref DrawBatch batch = ref CollectionsMarshal.AsSpan(batches)[^1];
        int first = batch.VertexCount;
        for (int i = 2; i < corners.Length; i++)
        {
            indices.Add(first);
            indices.Add(first + i - 1);
            indices.Add(first + i);
        }

        vertices.AddRange(corners);
        batch = batch with { VertexCount = vertices.Count - batch.FirstVertex, IndexCount = indices.Count - batch.FirstIndex };
    }
}

/// <summary>A corner of a triangle. Its colour is premultiplied.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, Color Color, Vector2 Uv);

/// <summary>A run of triangles that one draw call can take.</summary>
public readonly record struct DrawBatch(Texture Texture, PixelRect Clip, int FirstVertex, int VertexCount, int FirstIndex, int IndexCount);
