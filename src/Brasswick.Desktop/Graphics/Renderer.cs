namespace Brasswick.Desktop.Graphics;

/// <summary>
/// Plays a <see cref="DrawList"/> on an SDL renderer, which it owns: one draw call for each batch. The first batches
/// of a frame, the ground above all, are mostly what they were in the frame before; once they stay put they are kept
/// in a picture of the window's size and copied from there, which spares a software rasterizer most of its work.
/// </summary>
internal sealed unsafe class Renderer(SDL_Renderer* target, TextureCache textures) : IDisposable
{
    private readonly FrameStart kept = new();
    private readonly FrameStart previous = new();
    private SDL_Texture* keptPicture;
    private (int Width, int Height) keptSize;

    public TextureCache Textures => textures;

    public void Draw(DrawList frame)
    {
        textures.BeginFrame();
        ReadOnlySpan<DrawBatch> batches = frame.Batches;
        int first = DrawStart(frame);
        previous.CopyFrom(frame, frame.Batches.Length);
        for (int i = first; i < batches.Length; i++)
            Draw(batches[i]);
    }

    public void Present() => SDL_RenderPresent(target);

    public void Dispose()
    {
        DropKeptPicture();
        textures.Clear();
        SDL_DestroyRenderer(target);
    }

    /// <summary>
    /// Clears the window and draws the batches that have stayed put, and returns how many those were. A first batch
    /// that ends by covering the window in one colour counts as drawn once the window is cleared to that colour.
    /// </summary>
    private int DrawStart(DrawList frame)
    {
        (int Width, int Height) size = OutputSize();
        if (size != keptSize)
        {
            DropKeptPicture();
            kept.Forget();
        }

        Color? cover = CoveringColor(frame, size);
        int still = kept.Count > 0 && kept.SameAs(frame, kept.Count, textures) ? kept.Count : 0;
        if (still == 0 && previous.Count > 0 && (still = previous.CountSame(frame, textures)) > (cover is null ? 0 : 1)
            && Keep(frame, still, size))
            kept.CopyFrom(frame, still);

        if (cover is { } color && still <= 1)
        {
            Begin(color);
            return 1;
        }

        if (still == 0 || keptPicture is null)
        {
            Begin(frame.Background);
            return 0;
        }

        SDL_SetRenderClipRect(target, null);
        SDL_RenderTexture(target, keptPicture, null, null);
        return still;
    }

    /// <summary>The colour of a plain, opaque rectangle over the whole window that ends the first batch, as a camera's background is.</summary>
    private static Color? CoveringColor(DrawList frame, (int Width, int Height) size)
    {
        if (frame.Batches is not [{ Texture: var texture, Clip: var clip } first, ..] || texture != Texture.White
            || clip.X > 0 || clip.Y > 0 || clip.X + clip.Width < size.Width || clip.Y + clip.Height < size.Height)
            return null;

        // The batch ends with a polygon of four corners.
        ReadOnlySpan<Vertex> corners = first.Vertices;
        ReadOnlySpan<int> triangles = first.Indices;
        int from = corners.Length - 4;
        if (from < 0 || !triangles.EndsWith([from, from + 1, from + 2, from, from + 2, from + 3]))
            return null;

        ReadOnlySpan<Vertex> quad = corners[from..];
        (Vector2 min, Vector2 max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (ref readonly Vertex corner in quad)
            (min, max) = (Vector2.Min(min, corner.Position), Vector2.Max(max, corner.Position));

        // Its corners are those of an upright rectangle, each once, all of one colour.
        int seen = 0;
        foreach (ref readonly Vertex corner in quad)
        {
            if (corner.Color != quad[0].Color || (corner.Position.X != min.X && corner.Position.X != max.X)
                || (corner.Position.Y != min.Y && corner.Position.Y != max.Y))
                return null;
            seen |= 1 << ((corner.Position.X == max.X ? 1 : 0) + (corner.Position.Y == max.Y ? 2 : 0));
        }

        return seen == 0b1111 && quad[0].Color.A >= 1 && min is { X: <= 0, Y: <= 0 } && max.X >= size.Width && max.Y >= size.Height
            ? quad[0].Color
            : null;
    }

    /// <summary>Draws the first batches into the kept picture. False when the renderer cannot draw into a picture.</summary>
    private bool Keep(DrawList frame, int count, (int Width, int Height) size)
    {
        if (keptPicture is null)
        {
            keptPicture = SDL_CreateTexture(
                target, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, size.Width, size.Height);
            if (keptPicture is null)
                return false;

            keptSize = size;
            SDL_SetTextureBlendMode(keptPicture, SDL_BlendMode.SDL_BLENDMODE_NONE);
            SDL_SetTextureScaleMode(keptPicture, SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        }

        if (!SDL_SetRenderTarget(target, keptPicture))
            return false;

        Begin(frame.Background);
        foreach (DrawBatch batch in frame.Batches[..count])
            Draw(batch);
        SDL_SetRenderTarget(target, null);
        return true;
    }

    private void Begin(Color background)
    {
        SDL_SetRenderClipRect(target, null);
        SDL_SetRenderDrawColorFloat(target, background.R, background.G, background.B, 1);
        SDL_RenderClear(target);

        // Left on automatic, SDL would look through every coordinate to see whether a texture must repeat.
        SDL_SetRenderTextureAddressMode(
            target, SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP, SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP);
    }

    private (int Width, int Height) OutputSize()
    {
        int width, height;
        SDL_GetCurrentRenderOutputSize(target, &width, &height);
        return (width, height);
    }

    private void DropKeptPicture()
    {
        if (keptPicture is not null)
            SDL_DestroyTexture(keptPicture);
        keptPicture = null;
        keptSize = default;
    }

    private void Draw(DrawBatch batch)
    {
        SDL_Texture* texture = textures.Get(batch.Texture);
        SDL_Rect clip = Rounded(batch.Clip);
        if (texture is null || clip.w <= 0 || clip.h <= 0)
            return;

        SDL_SetRenderClipRect(target, &clip);
        fixed (Vertex* vertices = batch.Vertices)
        fixed (int* indices = batch.Indices)
            SDL_RenderGeometry(target, texture, (SDL_Vertex*)vertices, batch.Vertices.Length, indices, batch.Indices.Length);
    }

    private static SDL_Rect Rounded(PixelRect area)
    {
        (int left, int top) = ((int)MathF.Round(area.X), (int)MathF.Round(area.Y));
        (int right, int bottom) = ((int)MathF.Round(area.X + area.Width), (int)MathF.Round(area.Y + area.Height));
        return new SDL_Rect { x = left, y = top, w = right - left, h = bottom - top };
    }
}
