/*
 * Turns each .notes file under the scores folder into a WAV file: ScoreReader parses its lines,
 * Synthesiser.Perform yields the channels and WriteWave stores them. The files are performed in
 * parallel, so nothing on that path may keep mutable state between scores. An output takes only
 * its score's base name, so base names have to be distinct.
 */
namespace Brasswick.ContentBuild.Sound;

/// <summary>Performs every note list in content/sound into a 16-bit WAV file.</summary>
internal sealed class SoundStage : IContentStage
{
    private const string Scores = "content/sound";

    public string Name => "Sound";

    public IEnumerable<string> Sources => [Scores, $"{Repository.Code}/Sound"];

    public void Build(Repository repository, string output)
    {
        string folder = Directory.CreateDirectory(Path.Combine(output, "Audio")).FullName;
        Parallel.ForEach(repository.Files(Scores, "*.notes"), file =>
        {
            Score score = new ScoreReader(file).Read(File.ReadLines(repository.PathOf(file)));
            WriteWave(Path.Combine(folder, $"{Path.GetFileNameWithoutExtension(file)}.wav"), Synthesiser.Perform(score));
        });
    }

    public static void WriteWave(string path, float[][] channels)
    {
        const int FormatBytes = 16;
        // Counts what follows the RIFF size field apart from the samples: 4 bytes of "WAVE", 8 +
        // 16 for the format chunk and 8 for the data chunk's head.
        const int HeaderBytes = 36;
        const short Uncompressed = 1;
        // With two channels a frame is 4 bytes, so a second of sound takes 176,400.
        int frameBytes = channels.Length * sizeof(short);
        int dataBytes = channels[0].Length * frameBytes;

        using var writer = new BinaryWriter(File.Create(path));
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytes + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(Uncompressed);
        writer.Write((short)channels.Length);
        writer.Write(Synthesiser.SampleRate);
        writer.Write(Synthesiser.SampleRate * frameBytes);
        writer.Write((short)frameBytes);
        writer.Write((short)(sizeof(short) * 8));
        writer.Write("data"u8);
        writer.Write(dataBytes);
        for (int i = 0; i < channels[0].Length; i++)
        {
            // Samples are interleaved, one from each channel per frame. They must lie within -1 to
            // 1, which maps to ±32,767, and the channels must be equally long.
            foreach (float[] channel in channels)
                writer.Write((short)MathF.Round(channel[i] * short.MaxValue));
        }
    }
}
