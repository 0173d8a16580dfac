/*
 * Pins down the edge cases of shared helpers: speed-up prices and weighted picks in MathTools,
 * listener handling in EventCenter, failing file writes, and the sound switches. Each test stands
 * alone. The calculations are checked by their results, while the sound test also restarts the
 * game to see what was stored.
 */
using Brasswick.Engine.Audio;

namespace Brasswick.Tests.Game;

/// <summary>The event bus and the small calculations that everything else leans on.</summary>
public class HelperTests
{
    /// <summary>
    /// Diamonds cost one per started 30 seconds and tickets one per started minute: 61 seconds make
    /// 3 and 2. No wait is free and gives the unpadded "0:0:0"; hours simply grow past two digits.
    /// </summary>
    [Theory]
    [InlineData(0, "0:0:0", 0, 0)]
    [InlineData(30, "00:00:30", 1, 1)]
    [InlineData(61, "00:01:01", 3, 2)]
    [InlineData(35_999, "09:59:59", 1200, 600)]
    [InlineData(360_000, "100:00:00", 12_000, 6000)]
    public void A_wait_has_a_clock_text_and_a_price(int seconds, string text, int diamonds, int tickets) => Assert.Equal(
        (text, diamonds, tickets),
        (MathTools.GetTime(seconds), MathTools.GetDiamondsSpeedup(seconds), MathTools.GetTicketsSpeedup(seconds)));

    [Fact]
    public void A_weighted_pick_never_takes_a_weightless_entry_unless_all_are() => Scenario.WithEngine(static _ =>
    {
        // Only indexes 1 and 3 carry weight, and 200 draws make it all but certain that both turn
        // up.
        Assert.Equal([1, 3], Enumerable.Range(0, 200).Select(_ => MathTools.Inder([0, 1, 0, 2, 0])).Distinct().Order());
        // With no weight anywhere the last index is returned, and an empty list gives -1, which
        // callers must not use as an index.
        Assert.Equal(2, MathTools.Inder([0, 0, 0]));
        Assert.Equal(-1, MathTools.Inder([]));
    });

    [Fact]
    public void Listeners_run_in_order_as_they_stood_when_the_broadcast_began() => Scenario.WithEngine(static _ =>
    {
        List<int> heard = [];
        CallBack<int> second = value => heard.Add(-value);
        CallBack<int> first = value =>
        {
            // The first listener removes the second during the broadcast, yet the second still
            // hears that one, hence the -1. At the next broadcast it is gone, and removing it
            // again must do no harm.
            heard.Add(value);
            EventCenter.RemoveListener(EventType.MoveMap, second);
        };
        EventCenter.AddListener(EventType.MoveMap, first);
        EventCenter.AddListener(EventType.MoveMap, second);

        // The listeners already there fix the event's argument type, so adding or broadcasting
        // with another type throws, and nothing is heard.
        Assert.Throws<InvalidOperationException>(() => EventCenter.AddListener<bool>(EventType.MoveMap, _ => { }));
        Assert.Throws<InvalidOperationException>(() => EventCenter.Broadcast(EventType.MoveMap, true));
        EventCenter.Broadcast(EventType.MoveMap, 1);
        EventCenter.Broadcast(EventType.MoveMap, 2);
        EventCenter.RemoveListener(EventType.MoveMap, first);
        EventCenter.Broadcast(EventType.MoveMap, 3);

        Assert.Equal([1, -1, 2], heard);
        // Removing the last listener removes the event's entry as well.
        Assert.False(EventCenter.HasEventType(EventType.MoveMap));
    });

    [Fact]
    public void A_write_that_fails_leaves_the_old_file_whole() => Scenario.WithEngine(static game =>
    {
        // The content comes first and the name second.
        LocalDataManager.SaveFile("old", "note");

        // A folder in the temporary file's place makes the write fail before the file itself is touched.
        Directory.CreateDirectory(game.PathOf("note.tmp"));
        LocalDataManager.SaveFile("new", "note");
        // CreateFile lets the failure through to its caller, whereas SaveFile above catches it and
        // logs it.
        Assert.True(Storage.IsFileFailure(Record.Exception(() => FileTools.CreateFile(game.PathOf("note"), "new"))!));

        Assert.True(game.Log.Has("Could not write \"note\""));
        Assert.Equal("old", LocalDataManager.ReadFile("note"));
    });

    [Fact]
    public void The_switches_silence_music_and_effects_and_are_remembered() => Scenario.Play(
        new Setup { Boot = Boot.Engine },
        static _ =>
        {
            AudioManager.PlayBackground(AudioManager.FIGHT_BG);
            AudioManager.PlayAudioEffectB(AudioManager.OPENUI);
            Assert.Equal(("fight_bg", "uiopen"), (Mixer.Current.Music.Clip?.Name, Mixer.Current.EffectB.Clip?.Name));
            // Switching music off clears the clip that is playing, without waiting for the next
            // call to PlayBackground.
            GameConfig.IsMusicOn = GameConfig.IsSoundOn = false;
            Assert.Null(Mixer.Current.Music.Clip);
        },
        afterRestart: static _ =>
        {
            AudioManager.PlayBackground(AudioManager.FIGHT_BG);
            AudioManager.PlayAudioEffectA(AudioManager.WIN);
            Assert.Equal((null, null), (Mixer.Current.Music.Clip, Mixer.Current.EffectA.Clip));
            GameConfig.IsMusicOn = true;
            // Switching music on starts the town's track, not the fight track asked for while it
            // was off.
            Assert.Equal("cityday", Mixer.Current.Music.Clip?.Name);
        });
}
