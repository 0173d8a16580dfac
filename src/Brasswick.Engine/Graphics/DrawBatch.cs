using System.Runtime.InteropServices;

namespace Brasswick.Engine.Graphics;

/// <summary>Triangles that one draw call can take.</summary>
public sealed class DrawBatch
{
    private readonly List<Vertex> vertices = [];
    private readonly List<int> indices = [];

    public Texture Texture { get; private set; } = Texture.White;

    public PixelRect Clip { get; private set; }

    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(indices);

    internal void Restart(Texture texture, PixelRect clip)
    {
        (Texture, Clip) = (texture, clip);
        vertices.Clear();
        indices.Clear();
    }

    internal void Add(ReadOnlySpan<Vertex> corners)
    {
        int first = vertices.Count;
        for (int i = 2; i < corners.Length; i++)
        {
            // One at a time: a list of three would be garbage made for every triangle of every frame.
            indices.Add(first);
            indices.Add(first + i - 1);
            indices.Add(first + i);
        }
        vertices.AddRange(corners);
    }
}

/// <summary>A corner of a triangle. Its colour is premultiplied.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector2 Position, Color Color, Vector2 Uv);
