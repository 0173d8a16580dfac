using System.Runtime.InteropServices;

namespace Brasswick.Desktop.Graphics;

/// <summary>A copy of the first batches of a frame, to tell whether a later frame begins the same way.</summary>
internal sealed class FrameStart
{
    private readonly List<Copy> batches = [];
    private Color background;

    public int Count { get; private set; }

    public void Forget() => Count = 0;

    public void CopyFrom(DrawList frame, int count)
    {
        background = frame.Background;
        ReadOnlySpan<DrawBatch> from = frame.Batches[..count];
        while (batches.Count < from.Length)
            batches.Add(new Copy());
        for (int i = 0; i < from.Length; i++)
            batches[i].Take(from[i]);
        Count = count;
    }

    /// <summary>Whether the frame begins with these batches, drawn from textures that are still as they were.</summary>
    public bool SameAs(DrawList frame, int count, TextureCache textures) =>
        frame.Batches.Length >= count && CountSame(frame, textures) >= count;

    /// <summary>How many batches, from the first, the frame has in common with this copy.</summary>
    public int CountSame(DrawList frame, TextureCache textures)
    {
        if (frame.Background != background)
            return 0;

        ReadOnlySpan<DrawBatch> now = frame.Batches;
        int same = 0;
        while (same < Math.Min(Count, now.Length) && batches[same].Matches(now[same]) && textures.IsReady(now[same].Texture))
            same++;
        return same;
    }

    private sealed class Copy
    {
        private readonly List<Vertex> vertices = [];
        private readonly List<int> indices = [];
        private Texture? texture;
        private int version;
        private PixelRect clip;

        public void Take(DrawBatch batch)
        {
            (texture, version, clip) = (batch.Texture, batch.Texture.Version, batch.Clip);
            vertices.Clear();
            vertices.AddRange(batch.Vertices);
            indices.Clear();
            indices.AddRange(batch.Indices);
        }

        public bool Matches(DrawBatch batch) =>
            batch.Texture == texture && batch.Texture.Version == version && batch.Clip == clip
            && MemoryMarshal.AsBytes(batch.Vertices).SequenceEqual(MemoryMarshal.AsBytes(CollectionsMarshal.AsSpan(vertices)))
            && batch.Indices.SequenceEqual(CollectionsMarshal.AsSpan(indices));
    }
}
