/*
 * Paints the crossing's shots picture by picture and pipes the raw pixels into an ffmpeg process,
 * which joins them to a synthesised score. Build stops early where the encoder is absent;
 * otherwise it declares the shots as rigs, writes the music to a temporary wave file and hands
 * both to Encode. Encode starts the process, bakes the drawings, then alternates between painting
 * a batch in parallel and writing it in order. The film's length, frame count and picture size
 * come from Reel, so the encoder's arguments and the pixels sent agree.
 */
using System.Diagnostics;
using System.Globalization;
using Brasswick.ContentBuild.Sound;

namespace Brasswick.ContentBuild.Film;

/// <summary>
/// Films the opening crossing from the game's own pictures, to the town's waltz, and encodes it into
/// Films/crossing.mp4 with the ffmpeg program (H.264 and AAC). A machine without that program builds no film, and
/// the game skips it.
/// </summary>
internal sealed class FilmStage : IContentStage
{
    public const string Encoder = "ffmpeg";

    /// <summary>The films that the build makes, by the name that the tutorial's script gives.</summary>
    public static readonly string[] Names = [Crossing.Name];

    private const string Score = "content/sound/cityday.notes";

    /// <summary>Pictures painted at a time, on every core, before they are handed to the encoder in order.</summary>
    private const int Batch = 32;

    public string Name => "Film";

    public IEnumerable<string> Sources =>
    [
        $"{Repository.Code}/Film",
        $"{Repository.Code}/Art",
        $"{Repository.Code}/Pipeline",
        $"{Repository.Code}/Sound",
        Score,
        "src/Brasswick.Engine/Figures",
        "src/Brasswick.Engine/Animation/Ease.cs",
        "src/Brasswick.Engine/Graphics/AtlasData.cs",
    ];

    /// <summary>
    /// Makes the same PATH search as Build, so the value tells whether a film can come out on this
    /// machine.
    /// </summary>
    public string Circumstances => HasEncoder ? "encoder" : "";

    /// <summary>
    /// Searches PATH anew at each read. An unset PATH counts as an empty one, and empty entries are
    /// passed over, since they would combine into a path relative to the working folder.
    /// </summary>
    private static bool HasEncoder => (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
        .Any(folder => folder.Length > 0 && File.Exists(Path.Combine(folder, Encoder)));

    public void Build(Repository repository, string output)
    {
        if (!HasEncoder)
        {
            Console.WriteLine($"No film is built: there is no {Encoder} on this machine to encode it, and the game will skip it.");
            return;
        }

        // The book of shots is needed twice: Posing must know its drawings beside those of the
        // other atlases, and Reel looks up each shot's rig in it by name.
        ArtBook shots = Reel.Declare(Crossing.Shots);
        var reel = new Reel(new Posing([.. Posing.AllBooks(repository, out _), shots]), Crossing.Shots, shots);
        string folder = Directory.CreateDirectory(Path.Combine(output, Brasswick.Engine.Services.Assets.FilmFolder)).FullName;
        // Lives beside the film only while the encoder reads it; the finally block removes it even
        // when encoding fails.
        string music = Path.Combine(folder, "music.wav.part");
        try
        {
            SoundStage.WriteWave(music, Synthesiser.Perform(new ScoreReader(Score).Read(File.ReadLines(repository.PathOf(Score)))));
            Encode(reel, music, Path.Combine(folder, $"{Crossing.Name}.mp4"));
        }
        finally
        {
            File.Delete(music);
        }
    }

    private static void Encode(Reel reel, string music, string film)
    {
        // The invariant culture matters: a decimal comma would be misread in the arguments, and in
        // the audio filter a comma starts the next filter. The four shots give 29 - 3 × 0.8 = 26.6
        // seconds, so the fade-out starts at 24.1.
        string seconds = reel.Seconds.ToString("0.###", CultureInfo.InvariantCulture);
        string fadeOut = (reel.Seconds - 2.5f).ToString("0.###", CultureInfo.InvariantCulture);
        var start = new ProcessStartInfo(Encoder) { RedirectStandardInput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (string argument in (string[])
        [
            "-y", "-v", "error",
            "-f", "rawvideo", "-pix_fmt", SKImageInfo.PlatformColorType == SKColorType.Bgra8888 ? "bgra" : "rgba", "-video_size", $"{Reel.Width}x{Reel.Height}", "-framerate", $"{Reel.Rate}", "-i", "pipe:0",
            "-i", music, "-t", seconds, "-af", $"afade=t=in:d=0.5,afade=t=out:st={fadeOut}:d=2.5",
            "-c:v", "libx264", "-preset", "veryfast", "-crf", "22", "-pix_fmt", "yuv420p", "-g", $"{Reel.Rate * 2}",
            "-c:a", "aac", "-b:a", "128k", "-ac", "2", "-movflags", "+faststart", "-f", "mp4", film,
        ])
            start.ArgumentList.Add(argument);
        using Process encoder = Process.Start(start) ?? throw new InvalidOperationException($"{Encoder} did not start");
        // Read while the pictures are being written. If nobody emptied this pipe, a talkative
        // encoder could block on it, stop taking pictures, and leave both programs waiting for
        // each other.
        Task<string> complaints = encoder.StandardError.ReadToEndAsync();
        // Disposing this stream closes the encoder's input, which tells it that the film has
        // ended. That must come before WaitForExit.
        using (Stream into = encoder.StandardInput.BaseStream)
        {
            // Painted in the machine's own pixel order, which Skia paints fastest.
            reel.BakeAll();
            // One bitmap for each place in a batch, reused throughout. The colour type must match
            // the -pix_fmt given for the input, because raw video carries no description of
            // itself.
            SKBitmap[] pictures = [.. Enumerable.Range(0, Batch).Select(_ => new SKBitmap(Reel.Width, Reel.Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul))];
            for (int first = 0; first < reel.Frames; first += Batch)
            {
                // The last batch may be short: 26.6 seconds at 25 pictures each make 665, so
                // twenty full batches are followed by one of 25.
                int count = Math.Min(Batch, reel.Frames - first);
                // Each task paints its own bitmap, so pictures may finish in any order; the loop
                // after it writes them in sequence.
                Parallel.For(0, count, i => reel.Paint(first + i, pictures[i]));
                for (int i = 0; i < count; i++)
                    into.Write(pictures[i].GetPixelSpan());
            }

            Array.ForEach(pictures, picture => picture.Dispose());
        }

        encoder.WaitForExit();
        if (encoder.ExitCode != 0)
            throw new InvalidOperationException($"{Encoder} could not encode {Path.GetFileName(film)}: {complaints.Result.Trim()}");
    }
}
