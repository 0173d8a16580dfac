/*
 * Reads small scores written inline and checks their timing, their error lines and the sound made
 * from a loop. ScoreReader turns the lines into a Score, which Synthesiser.Perform turns into
 * samples by channel.
 */
using Brasswick.ContentBuild.Pipeline;
using Brasswick.ContentBuild.Sound;

namespace Brasswick.Tests.ContentBuild;

public sealed class SoundTests
{
    [Fact]
    public void Phrases_are_quoted_shifted_and_repeated_in_time()
    {
        Score score = Read("tempo 120;up = C4/2 r/2 Eb4+F#4:2;play harp 1 0 : A4 up+12*2");

        // At tempo 120 a beat lasts 0.5 s. A4 fills the first; the phrase, 12 keys up, then sounds
        // C at 0.5 and the pair at 1 for two beats, and its repeat starts at 2 and ends at 3.5.
        Assert.Equal(
            [(0f, 69), (0.5f, 72), (1f, 75), (1f, 78), (2f, 72), (2.5f, 75), (2.5f, 78)],
            score.Voices[0].Notes.Select(note => (note.Start, note.Key)));
        Assert.Equal(3.5f, score.Seconds);
    }

    [Theory]
    [InlineData("bar 3;tune = C4 D4 |", "does not end a bar")]
    [InlineData("tempo 90;play kazoo 1 0 : C4", "no instrument kazoo")]
    [InlineData("tempo 90;play harp 1 0 : H4", "H4 is neither")]
    [InlineData("loop;play harp 1 0 : C4;play bass 1 0 : C2:2", "lasts 2 beats")]
    public void A_mistake_is_reported_with_its_line(string lines, string message)
    {
        ContentProblem problem = Assert.Single(Assert.Throws<ContentException>(() => Read(lines)).Problems);

        // The mistake sits in the last line of each case, so the number of lines is also the line
        // to report.
        Assert.Equal(lines.Split(';').Length, problem.Line);
        Assert.Contains(message, problem.Message);
    }

    [Fact]
    public void A_loop_rings_on_into_its_beginning_and_keeps_to_its_peak()
    {
        // One beat of rest and one of chord make two seconds. The loop opens on the rest, so sound
        // in its first 1000 samples can only be the chord ringing on past the end. The step from
        // last sample to first may not exceed the steepest step inside.
        float[] left = Synthesiser.Perform(Read("loop;reverb 0.4;peak 0.6;play strings 9 -1 : r C3+G3"))[0];
        float steepest = left.Zip(left.Skip(1), (before, after) => Math.Abs(after - before)).Max();

        Assert.Equal(2 * Synthesiser.SampleRate, left.Length);
        Assert.Equal(0.6f, left.Max(Math.Abs), 0.001f);
        Assert.True(left[..1000].Max() > 0.1f);
        Assert.InRange(Math.Abs(left[0] - left[^1]), 0, steepest);
    }

    /// <summary>
    /// Semicolons stand for line breaks, so that a score fits in one string.
    /// </summary>
    private static Score Read(string lines) => new ScoreReader("test.notes").Read(lines.Split(';'));
}
