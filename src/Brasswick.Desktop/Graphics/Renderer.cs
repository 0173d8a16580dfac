namespace Brasswick.Desktop.Graphics;

/// <summary>Plays a <see cref="DrawList"/> on an SDL renderer, which it owns: one draw call for each batch.</summary>
internal sealed unsafe class Renderer(SDL_Renderer* target, TextureCache textures) : IDisposable
{
    public TextureCache Textures => textures;

    public void Draw(DrawList frame)
    {
        textures.BeginFrame();
        SDL_SetRenderClipRect(target, null);
        SDL_SetRenderDrawColorFloat(target, frame.Background.R, frame.Background.G, frame.Background.B, 1);
        SDL_RenderClear(target);

        // Left on automatic, SDL would look through every coordinate to see whether a texture must repeat.
        SDL_SetRenderTextureAddressMode(
            target, SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP, SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP);
        foreach (DrawBatch batch in frame.Batches)
            Draw(batch);
    }

    public void Present() => SDL_RenderPresent(target);

    public void Dispose()
    {
        textures.Clear();
        SDL_DestroyRenderer(target);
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
