using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;

namespace Brasswick.Desktop.Services;

/// <summary>
/// Films decoded by the ffmpeg program, which the game runs beside itself: one run for each film streams the pictures,
/// already scaled to the window, and the sound beside them.
/// </summary>
/// <param name="patient">
/// Whether a picture that is not decoded yet is waited for, as the tests do, whose clock runs faster than any decoder.
/// </param>
/// <param name="prober">The program that reads a film's shape, which comes with the decoder.</param>
/// <param name="probeTime">How long the prober may take before the film is given up; ten seconds when not given.</param>
internal sealed class ProgramFilms(bool patient = false, string prober = ProgramFilms.Prober, TimeSpan? probeTime = null) : IFilmDecoder, IDisposable
{
    public const string Decoder = "ffmpeg";
    public const string Prober = "ffprobe";

    /// <summary>Larger windows scale the pictures up themselves, so that a few pictures ahead stay within bounds.</summary>
    private const int MostPixels = 2560 * 1440;

    /// <summary>The films opened and not yet closed, whose decoders run until they are.</summary>
    private readonly List<ProgramFilm> open = [];

    public IFilmStream Open(string file, int width, int height)
    {
        if (!File.Exists(file))
            throw new FilmException($"there is no file {Path.GetFileName(file)}");

        Shape shape = Probe(prober, file, probeTime ?? TimeSpan.FromSeconds(10));
        (int fitWidth, int fitHeight) = Fit(shape.Width, shape.Height, width, height);
        var film = new ProgramFilm(file, shape, fitWidth, fitHeight, patient);
        lock (open)
        {
            open.RemoveAll(earlier => earlier.IsClosed);
            open.Add(film);
        }

        return film;
    }

    /// <summary>
    /// Closes every film still open, so that no decoder outlives the game that started it, blocked on a pipe that
    /// nobody reads any more, when the game ends in the middle of a film.
    /// </summary>
    public void Dispose()
    {
        ProgramFilm[] closing;
        lock (open)
        {
            closing = [.. open];
            open.Clear();
        }

        foreach (ProgramFilm film in closing)
            film.Dispose();
    }

    /// <summary>The largest size of the film's shape within the room and the bound, in even pixels.</summary>
    public static (int Width, int Height) Fit(int width, int height, int roomWidth, int roomHeight)
    {
        double scale = Math.Min(Math.Min((double)roomWidth / width, (double)roomHeight / height), Math.Sqrt((double)MostPixels / (width * height)));
        // Even, as pictures with a colour sample for each two by two pixels must be.
        return (Math.Max(2, (int)Math.Round(width * scale / 2) * 2), Math.Max(2, (int)Math.Round(height * scale / 2) * 2));
    }

    internal static Process Start(string program, IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (string argument in arguments)
            start.ArgumentList.Add(argument);
        try
        {
            return Process.Start(start) ?? throw new FilmException($"{program} did not start");
        }
        catch (Win32Exception missing)
        {
            throw new FilmException($"there is no film decoder: the program {program} is not installed", missing);
        }
    }

    private static Shape Probe(string prober, string file, TimeSpan patience)
    {
        using Process probe = Start(prober,
            ["-v", "error", "-show_entries", "stream=codec_type,width,height,avg_frame_rate", "-of", "compact=p=0:nk=0", file]);
        // Both streams are read aside, so that a prober which hangs with its output open is still given up in time.
        Task<string> errors = probe.StandardError.ReadToEndAsync();
        Task<string> output = probe.StandardOutput.ReadToEndAsync();
        if (!probe.WaitForExit(patience) || !output.Wait(patience))
        {
            probe.Kill(entireProcessTree: true);
            throw new FilmException($"{prober} took too long to read the file");
        }

        string found = output.Result;

        (int width, int height, double rate, bool sound) = (0, 0, 0, false);
        foreach (string line in found.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            Dictionary<string, string> fields = line.Split('|').Select(field => field.Split('=', 2)).Where(pair => pair.Length == 2)
                .ToDictionary(pair => pair[0], pair => pair[1]);
            if (fields.GetValueOrDefault("codec_type") == "audio")
                sound = true;
            else if (fields.GetValueOrDefault("codec_type") == "video" && width == 0)
                (width, height, rate) = (Whole(fields, "width"), Whole(fields, "height"), Rate(fields.GetValueOrDefault("avg_frame_rate")));
        }

        if (width <= 0 || height <= 0 || rate <= 0)
        {
            string reason = errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault()?.Trim() ?? "";
            throw new FilmException(reason.Length > 0 ? $"the file is damaged ({reason})" : "the file holds no pictures");
        }

        return new Shape(width, height, rate, sound);

        static int Whole(Dictionary<string, string> fields, string key) =>
            int.TryParse(fields.GetValueOrDefault(key), NumberStyles.None, CultureInfo.InvariantCulture, out int value) ? value : 0;
    }

    /// <summary>A rate such as "25/1" or "30000/1001".</summary>
    private static double Rate(string? fraction)
    {
        string[] parts = (fraction ?? "").Split('/');
        return parts.Length == 2
            && double.TryParse(parts[0], NumberStyles.Float, CultureInfo.InvariantCulture, out double top)
            && double.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out double bottom) && bottom > 0
            ? top / bottom
            : 0;
    }

    internal sealed record Shape(int Width, int Height, double FrameRate, bool HasSound);
}
