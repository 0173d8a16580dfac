/*
 * Checks the engine's settings file, its sound mixer and its drawing list. The settings tests
 * write the file by hand and read it back after the engine has run for a while. The drawing tests
 * look at batches, which are runs of vertices with one texture: their order, what was joined and
 * what was left out. Most of those fill a DrawList directly and need no engine.
 */
using Brasswick.Engine.Audio;

namespace Brasswick.Tests.Engine;

public sealed class ServiceTests
{
    [Theory]
    [InlineData("{\"volume\": ")]
    [InlineData("{\"volume\": null}")]
    [InlineData("null")]
    public void Damaged_settings_are_kept_aside_and_new_ones_written(string damaged) => Scenario.WithEngine(game =>
    {
        File.WriteAllText(game.PathOf("settings.json"), damaged);
        // The text is cut short, holds a null value or is null as a whole; each time the caller
        // gets its fallback rather than an exception.
        Assert.Equal(7, Settings.GetInt("volume", 7));
        Settings.SetFloat("volume", 0.5f);
        game.Step();

        Assert.Equal(damaged, File.ReadAllText(game.PathOf("settings.json.damaged-1")));
        Assert.Contains("\"0.5\"", File.ReadAllText(game.PathOf("settings.json")), StringComparison.Ordinal);
    });

    /// <summary>
    /// A held key that changes every second, as the bank's coins do, leaves the file alone until the write that takes
    /// it: the settings' own writes would put back what the file holds.
    /// </summary>
    [Fact]
    public void Settings_are_written_again_only_when_the_file_would_change() => Scenario.WithEngine(static game =>
    {
        string file = game.PathOf("settings.json");
        Settings.HoldForWriteWith("coins");
        Settings.SetInt("volume", 1);
        game.Step();
        Assert.Contains("\"volume\": \"1\"", File.ReadAllText(file), StringComparison.Ordinal);

        // The space at the end is the mark: the settings would not write it, so any write of
        // theirs shows, even one with the same values.
        const string Untouched = "{\"volume\": \"1\"} ";
        File.WriteAllText(file, Untouched);
        for (int second = 1; second <= 5; second++)
        {
            // Three calls that must not cause a write: a change to a held key, the removal of a
            // key that is not there, and a value equal to the stored one.
            Settings.SetInt("coins", second);
            Settings.Delete("never set");
            Settings.SetInt("volume", 1);
            game.Wait(1, step: 0.5);
        }

        Settings.Flush();
        Assert.Equal(Untouched, File.ReadAllText(file));

        Settings.SetInt("volume", 2);
        game.Wait(1.5);
        Assert.Equal("{\"volume\": \"2\"}", Flat(File.ReadAllText(file)));

        // Even with no other files to write, this call takes the held key along, with the last of
        // its five values. The write before it left coins out.
        Settings.WriteWith([]);
        Assert.Equal("{\"coins\": \"5\",\"volume\": \"2\"}", Flat(File.ReadAllText(file)));

        static string Flat(string json) => string.Concat(json.Split('\n').Select(line => line.Trim()));
    });

    [Fact]
    public void An_effect_ends_where_music_starts_over_and_pitch_sets_the_pace() => Scenario.WithEngine(static _ =>
    {
        SoundClip clip = Assets.Sound("buttonclick")!;
        Mixer mixer = Mixer.Current;
        mixer.Music.Play(clip);
        mixer.EffectA.Play(clip);
        mixer.EffectB.Play(clip);
        mixer.EffectB.Pitch = 0.5f;

        // Two floats for each frame, and ten frames more than the clip has. Music reaches the end
        // and starts over, the first effect ends and gives up its clip, and the second, at half
        // pace, is only about halfway.
        var buffer = new float[(clip.Samples.Frames + 10) * 2];
        mixer.Mix(buffer);
        Assert.Contains(buffer, sample => sample != 0);
        Assert.Equal((clip, null, clip), (mixer.Music.Clip, mixer.EffectA.Clip, mixer.EffectB.Clip));
    });

    [Fact]
    public void A_camera_draws_only_what_it_sees_by_order_and_then_from_far_to_near() => Scenario.WithEngine(static game =>
    {
        Scene.Add(new Camera());
        Add(1, order: 1, depth: 9);
        Add(2, order: 0, depth: 1);
        Add(3, order: 0, depth: 2);
        Add(4, order: 0, depth: 0).LocalPosition = new Vector3(100, 0, 0);
        Add(5, order: 0, depth: 0).Layer = 1;

        // Each texture's width serves as its number. Order comes first, so 1 is drawn last though
        // it is the farthest away; within order 0, 3 at depth 2 precedes 2 at depth 1. The fourth
        // lies out of view and the fifth is on a layer this camera does not draw.
        Assert.Equal([3, 2, 1], game.Draw().Batches.ToArray().Select(batch => batch.Texture.Width));

        static SpriteNode Add(int width, int order, float depth) => Scene.Add(
            new SpriteNode(new Sprite("", new Texture(width, 1, new byte[width * 4]))) { Order = order, LocalPosition = new Vector3(0, 0, depth) });
    });

    [Fact]
    public void A_picture_joins_an_earlier_batch_only_when_nothing_drawn_since_lies_under_it()
    {
        var list = new DrawList();
        Texture house = new(1, 1, new byte[4]), sign = new(2, 1, new byte[8]);
        // Each triangle is 20 wide. The house at 200 touches no sign drawn so far and joins the
        // first batch, and the sign at 200 joins the other. The house at 205 overlaps that sign,
        // so joining the first batch would put it underneath; it needs a third.
        foreach ((Texture texture, float x) in new[] { (house, 0f), (sign, 0), (house, 200), (sign, 200), (house, 205) })
            list.Add(texture, new PixelRect(0, 0, 500, 500), [Corner(x, 0), Corner(x + 20, 0), Corner(x, 20)]);

        Assert.Equal([(house, 6), (sign, 6), (house, 3)], list.Batches.ToArray().Select(batch => (batch.Texture, batch.Vertices.Length)));

        static Vertex Corner(float x, float y) => new(new Vector2(x, y), Color.White, default);
    }

    [Fact]
    public void A_plain_opaque_rectangle_over_the_whole_window_leaves_out_what_lies_under_it()
    {
        Texture house = new(1, 1, new byte[4]);
        PixelRect window = new(0, 0, 100, 50);
        // Only the first two cases hide what is below. The slanted one does cover the window, but
        // its edges do not run along the window's, and that is enough to rule it out.
        Color black = Color.Black, seeThrough = new(0, 0, 0, 0.5f);
        (string Case, Texture Texture, PixelRect Clip, Vertex[] Cover, bool Hides)[] cases =
        [
            ("over the window", Texture.White, window, Box(0, 0, 100, 50, black), true),
            ("past its edges", Texture.White, new PixelRect(-5, -5, 200, 200), Box(-10, -10, 120, 70, black), true),
            ("see-through", Texture.White, window, Box(0, 0, 100, 50, seeThrough), false),
            ("a picture", house, window, Box(0, 0, 100, 50, Color.White), false),
            ("a pixel short", Texture.White, window, Box(0, 0, 99, 50, black), false),
            ("clipped", Texture.White, new PixelRect(0, 0, 100, 49), Box(0, 0, 100, 50, black), false),
            ("of two colours", Texture.White, window, [.. Box(0, 0, 100, 50, black)[..3], new Vertex(new Vector2(0, 50), Color.White, default)], false),
            ("slanted", Texture.White, window, [Corner(-100, 25, black), Corner(50, -100, black), Corner(200, 25, black), Corner(50, 200, black)], false),
        ];
        var list = new DrawList();
        foreach ((string name, Texture texture, PixelRect clip, Vertex[] cover, bool hides) in cases)
        {
            list.Clear();
            list.Window = window;
            Vertex[] first = Box(10, 10, 20, 20, Color.White);
            list.Add(house, window, first);
            list.Add(Texture.White, window, Box(40, 10, 20, 20, Color.White));
            list.Add(texture, clip, cover);
            list.Add(house, window, Box(10, 10, 20, 20, Color.White));
            // If the cover hides the rest, it is now the first thing drawn, with only the later
            // house after it; otherwise the first house still leads.
            Assert.True(list.Batches[0].Vertices[..4].SequenceEqual(hides ? cover : first), name);
            Assert.True(!hides || list.Batches.Length == 2, $"{name}: {list.Batches.Length} batches");
        }

        // Without a window, as when a list holds one widget alone, nothing is left out.
        list.Clear();
        list.Window = default;
        list.Add(house, window, Box(10, 10, 20, 20, Color.White));
        list.Add(Texture.White, window, Box(0, 0, 100, 50, black));
        Assert.Equal(2, list.Batches.Length);

        static Vertex[] Box(float x, float y, float width, float height, Color color) =>
            [Corner(x, y, color), Corner(x + width, y, color), Corner(x + width, y + height, color), Corner(x, y + height, color)];

        static Vertex Corner(float x, float y, Color color) => new(new Vector2(x, y), color, default);
    }

    [Fact]
    public void A_polygon_becomes_a_fan_of_triangles_and_a_frame_drawn_again_makes_no_garbage()
    {
        var list = new DrawList();
        Texture white = new(1, 1, new byte[4]);
        Vertex[] square = [Corner(0, 0), Corner(20, 0), Corner(20, 20), Corner(0, 20)];

        DrawFrame();
        // Corners 0 to 3 become two triangles that share corner 0, and the next square's indices
        // go on from 4, because all the squares share one batch.
        Assert.Equal([0, 1, 2, 0, 2, 3, 4, 5, 6], list.Batches[0].Indices[..9].ToArray());
        long before = GC.GetAllocatedBytesForCurrentThread();
        // The first frame may grow the list's buffers; this one must manage with what they hold.
        // The square is built once outside, so its array does not count.
        DrawFrame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void DrawFrame()
        {
            list.Clear();
            for (int i = 0; i < 200; i++)
                list.Add(white, new PixelRect(0, 0, 500, 500), square);
        }

        static Vertex Corner(float x, float y) => new(new Vector2(x, y), Color.White, default);
    }
}
