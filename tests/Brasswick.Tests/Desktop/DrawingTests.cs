/*
 * Checks how draw lists come out as pixels, reading them back from a picture of 8 by 8. Frames go
 * through the Renderer on SDL's software renderer, and one test holds the result against
 * OffscreenPainter. WithSdl sets up the SDL objects around a callback, DrawWithSdl uses it to draw
 * one frame twice, and AddSquare stretches a texture over the whole picture, cut by a clip. The
 * temporary folder serves as the content folder for page files. Two further tests cover picture
 * decoding and glyph shapes.
 */
using System.Text;
using Brasswick.Desktop.Graphics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Brasswick.Tests.Desktop;

public sealed class DrawingTests : IDisposable
{
    private const int Side = 8;

    private static readonly PixelRect Everything = new(0, 0, Side, Side);

    private readonly TempFolder content = new();

    public void Dispose() => content.Dispose();

    /// <summary>
    /// The background is blue, so a texel of 0x80ff0000 keeps 128/255 of its red and lets 127/255
    /// of the blue through, which gives 0xff80007f; an opaque red at alpha 0.5 comes to the same.
    /// Grey turns pure red into 0x4c, about 0.3 of 255. Silhouette whitens an opaque texel, but one
    /// with alpha 0x50 leaves the background untouched.
    /// </summary>
    [Theory]
    [InlineData(0xffff0000, TextureLook.Normal, 1, 0xffff0000)]
    [InlineData(0x80ff0000, TextureLook.Normal, 1, 0xff80007f)]
    [InlineData(0xffff0000, TextureLook.Normal, 0.5f, 0xff80007f)]
    [InlineData(0xffff0000, TextureLook.Grey, 1, 0xff4c4c4c)]
    [InlineData(0xffff0000, TextureLook.Silhouette, 1, 0xffffffff)]
    [InlineData(0x50000000, TextureLook.Silhouette, 1, 0xff0000ff)]
    public void The_window_and_screenshots_blend_and_clip_alike(uint texel, TextureLook look, float alpha, uint expected)
    {
        File.WriteAllBytes(content.PathOf("page.png"), Png(texel));
        var frame = new DrawList { Background = new Color(0, 0, 1) };
        // The clip spans columns 0 to 3, so column 1 shows the texture and column 6 must still
        // show the background.
        AddSquare(frame, new Texture("page.png", 2, 2, look), Everything with { Width = Side / 2 }, alpha);

        using SKBitmap inWindow = DrawWithSdl(frame);
        using SKBitmap offscreen = new OffscreenPainter(content.Path).Paint(frame, Side, Side);

        Assert.All([inWindow, offscreen], picture =>
        {
            AssertClose(expected, picture.GetPixel(1, 3));
            AssertClose(SKColors.Blue, picture.GetPixel(Side - 2, 3));
        });
    }

    /// <summary>
    /// A green cover 8 wide hides both the white strip and the blue. One 4 wide leaves column 7
    /// blue, although its clip is the whole window, so the corners decide what counts as covered.
    /// </summary>
    [Theory]
    [InlineData(Side, 0xff00ff00)]
    [InlineData(Side / 2, 0xff0000ff)]
    public void A_first_batch_that_ends_by_covering_the_window_in_one_colour_leaves_only_that_colour_under_the_rest(
        int coverWidth, uint expectedOnTheRight)
    {
        var frame = new DrawList { Background = new Color(0, 0, 1) };
        AddSquare(frame, Texture.White, Everything with { Width = Side / 4 }, 1);
        frame.Add(Texture.White, Everything, [.. ((Vector2[])[new(0, 0), new(coverWidth, 0), new(coverWidth, Side), new(0, Side)])
            .Select(corner => new Vertex(corner, new Color(0, 1, 0), Vector2.Zero))]);
        // Another texture, clipped to the bottom two rows, must still land on top of the cover.
        AddSquare(frame, new Texture(1, 1, [255, 0, 0, 255]), Everything with { Y = Side - 2, Height = 2 }, 1);

        using SKBitmap picture = DrawWithSdl(frame);

        AssertClose(SKColors.Lime, picture.GetPixel(1, 1));
        AssertClose(expectedOnTheRight, picture.GetPixel(Side - 1, 1));
        AssertClose(SKColors.Red, picture.GetPixel(1, Side - 1));
    }

    [Fact]
    public void A_changed_texture_is_uploaded_again()
    {
        byte[] pixels = [255, 0, 0, 255];
        var texture = new Texture(1, 1, pixels);
        var frame = new DrawList();
        AddSquare(frame, texture, Everything, 1);

        using SKBitmap picture = DrawWithSdl(frame, beforeSecondDrawing: () =>
        {
            // Red with full green added is yellow. The edit is made in place between the two
            // drawings, so it shows only if MarkChanged leads to a new upload.
            pixels[1] = 255;
            texture.MarkChanged();
        });

        AssertClose(SKColors.Yellow, picture.GetPixel(3, 3));
    }

    [Fact]
    public void A_page_still_being_decoded_is_drawn_from_another_size_of_it_meanwhile()
    {
        File.WriteAllBytes(content.PathOf("page.0.png"), Png(SKColors.Blue));
        File.WriteAllBytes(content.PathOf("page.1.png"), Png(SKColors.Red));
        Texture[] sizes = [new("page.0.png", 2, 2, TextureLook.Normal), new("page.1.png", 1, 1, TextureLook.Normal)];
        // Each size refers to the whole set, which is how a page not yet decoded can lead to
        // another size of it.
        foreach (Texture size in sizes)
            size.Sizes = sizes;

        // The first frame waits for the only size it has; the next ones draw it while the other size is decoded, which
        // a frame takes up at its start, however long the decoding takes on a busy machine.
        var seen = new List<SKColor>();
        using SKBitmap _ = WithSdl((renderer, picture) =>
        {
            var patience = System.Diagnostics.Stopwatch.StartNew();
            // The first frame asks for the red page.1, the later ones for the blue page.0, until
            // blue is seen or 20 seconds have passed.
            for (Texture size = sizes[1]; seen.LastOrDefault() != SKColors.Blue && patience.Elapsed < TimeSpan.FromSeconds(20); size = sizes[0])
            {
                var frame = new DrawList();
                AddSquare(frame, size, Everything, 1);
                renderer.Draw(frame);
                renderer.Present();
                seen.Add(picture.GetPixel(3, 3));
                Thread.Sleep(50);
            }
        });

        // Three frames are the least that prove the point: red at its own request, red in place of
        // the blue page, then blue. A blank frame in between would fail the last assertion.
        Assert.True(seen.Count >= 3, $"the decoded size was drawn {seen.Count - 1} frames after it was asked for");
        Assert.Equal(SKColors.Blue, seen[^1]);
        Assert.All(seen[..^1], color => Assert.Equal(SKColors.Red, color));
    }

    [Fact]
    public void Only_a_whole_picture_file_is_decoded()
    {
        Assert.Equal([255, 0, 0, 255], Picture.Decode(Png(SKColors.Red))?.Pixels?[..4]);
        Assert.Null(Picture.Decode([]));
        Assert.Null(Picture.Decode([.. "<html>Not found</html>"u8]));
        // Twenty bytes hold the PNG signature and only a part of the header chunk.
        Assert.Null(Picture.Decode(Png(SKColors.Red)[..20]));
    }

    [Fact]
    public void Glyphs_cover_both_scripts_and_an_outline_grows_on_every_side()
    {
        SystemGlyphs glyphs = SystemGlyphs.Shared;
        var bone = new Rune('骨');
        GlyphImage plain = glyphs.Rasterize(bone, 40, 0, traditional: false);
        GlyphImage outlined = glyphs.Rasterize(bone, 40, 3, traditional: false);

        // An advance is a fraction of the glyph size: 1 for these ideographs, less for the
        // apostrophe, and null where there is no glyph. Turning null into 0 makes a missing
        // character fail the comparison.
        Assert.All("汽鎮镇".EnumerateRunes(), character => Assert.Equal(1, glyphs.Advance(character) ?? 0, 0.001));
        Assert.InRange(glyphs.Advance(new Rune('’')) ?? 0, 0.1f, 0.5f);
        Assert.Null(glyphs.Advance(new Rune(0x10fff0)));
        // The same code point is drawn differently in the two scripts, so the flag has to change
        // the shape.
        Assert.NotEqual(plain.Coverage, glyphs.Rasterize(bone, 40, 0, traditional: true).Coverage);
        // An outline of 3 moves the left and top edges out by 3 and widens the image by 3 on both
        // sides, hence 6.
        Assert.Equal((plain.Left - 3, plain.Top - 3, plain.Width + 6), (outlined.Left, outlined.Top, outlined.Width));
        Assert.True(outlined.Coverage.Count(byte.MaxValue) > plain.Coverage.Count(byte.MaxValue));
    }

    /// <summary>
    /// The second drawing meets a renderer that has already used the frame's textures, which is
    /// what a change made in between needs to be tested.
    /// </summary>
    private SKBitmap DrawWithSdl(DrawList frame, Action? beforeSecondDrawing = null) => WithSdl((renderer, _) =>
    {
        renderer.Draw(frame);
        beforeSecondDrawing?.Invoke();
        renderer.Draw(frame);
        renderer.Present();
    });

    /// <summary>Draws with SDL's software renderer into a picture, which is given back.</summary>
    private unsafe SKBitmap WithSdl(Action<Renderer, SKBitmap> draw)
    {
        var picture = new SKBitmap(Picture.Format(Side, Side));
        // The surface borrows the bitmap's memory, so drawing shows in the picture without a copy,
        // and the picture must outlive the surface. The Renderer is disposed before the surface
        // under it is destroyed.
        SDL_Surface* surface =
            SDL_CreateSurfaceFrom(Side, Side, SDL_PIXELFORMAT_RGBA32, picture.GetPixels(), picture.RowBytes);
        SDL_Renderer* target = SDL_CreateSoftwareRenderer(surface);
        using (var renderer = new Renderer(target, new TextureCache(target, content.Path, new TestLog())))
            draw(renderer, picture);

        SDL_DestroySurface(surface);
        return picture;
    }

    private static void AddSquare(DrawList frame, Texture texture, PixelRect clip, float alpha)
    {
        Vector2[] corners = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];
        // Alpha scales the colour channels too, as premultiplied blending needs: at 0.5 a red of
        // 255 adds about 128.
        var tint = new Color(alpha, alpha, alpha, alpha);
        frame.Add(texture, clip, [.. corners.Select(corner => new Vertex(corner * Side, tint, corner))]);
    }

    private static byte[] Png(SKColor color)
    {
        using var bitmap = new SKBitmap(2, 2);
        bitmap.Erase(color);
        using SKData file = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return file.ToArray();
    }

    /// <summary>
    /// The differences of the three channels may add up to 4, which absorbs rounding. Alpha is not
    /// compared.
    /// </summary>
    private static void AssertClose(SKColor expected, SKColor actual) => Assert.True(
        Math.Abs(expected.Red - actual.Red) + Math.Abs(expected.Green - actual.Green) + Math.Abs(expected.Blue - actual.Blue) <= 4,
        $"Expected {expected}, but saw {actual}.");
}
