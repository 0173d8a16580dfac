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
        Assert.Equal(7, Settings.GetInt("volume", 7));
        Settings.SetFloat("volume", 0.5f);
        game.Step();

        Assert.Equal(damaged, File.ReadAllText(game.PathOf("settings.json.damaged-1")));
        Assert.Contains("\"0.5\"", File.ReadAllText(game.PathOf("settings.json")), StringComparison.Ordinal);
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

        Assert.Equal([3, 2, 1], game.Draw().Batches.ToArray().Select(batch => batch.Texture.Width));

        static SpriteNode Add(int width, int order, float depth) => Scene.Add(
            new SpriteNode(new Sprite("", new Texture(width, 1, new byte[width * 4]))) { Order = order, LocalPosition = new Vector3(0, 0, depth) });
    });

    [Fact]
    public void A_picture_joins_an_earlier_batch_only_when_nothing_drawn_since_lies_under_it()
    {
        var list = new DrawList();
        Texture house = new(1, 1, new byte[4]), sign = new(2, 1, new byte[8]);
        foreach ((Texture texture, float x) in new[] { (house, 0f), (sign, 0), (house, 200), (sign, 200), (house, 205) })
            list.Add(texture, new PixelRect(0, 0, 500, 500), [Corner(x, 0), Corner(x + 20, 0), Corner(x, 20)]);

        Assert.Equal([(house, 6), (sign, 6), (house, 3)], list.Batches.ToArray().Select(batch => (batch.Texture, batch.Vertices.Length)));

        static Vertex Corner(float x, float y) => new(new Vector2(x, y), Color.White, default);
    }

    [Fact]
    public void A_polygon_becomes_a_fan_of_triangles_and_a_frame_drawn_again_makes_no_garbage()
    {
        var list = new DrawList();
        Texture white = new(1, 1, new byte[4]);
        Vertex[] square = [Corner(0, 0), Corner(20, 0), Corner(20, 20), Corner(0, 20)];

        DrawFrame();
        Assert.Equal([0, 1, 2, 0, 2, 3, 4, 5, 6], list.Batches[0].Indices[..9].ToArray());
        long before = GC.GetAllocatedBytesForCurrentThread();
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
