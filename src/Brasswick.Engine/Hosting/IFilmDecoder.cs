namespace Brasswick.Engine.Hosting;

/// <summary>Plays the film files of the content. The desktop and the test harness each supply one.</summary>
public interface IFilmDecoder
{
    /// <summary>
    /// Starts decoding a film, its pictures scaled to fit within the given pixels and its sound at the mixer's rate.
    /// Throws a <see cref="FilmException"/> that says why when the file cannot be played.
    /// </summary>
    IFilmStream Open(string file, int width, int height);
}

/// <summary>
/// A film being decoded a little ahead of the player, in the background. Only a few pictures are kept, so the
/// decoding waits while the player is behind.
/// </summary>
public interface IFilmStream : IDisposable
{
    /// <summary>Pictures a second, as the film was made.</summary>
    double FrameRate { get; }

    /// <summary>The pixels of a picture, which keep the film's shape.</summary>
    int Width { get; }

    int Height { get; }

    /// <summary>Whether the pictures have all been taken, or the decoding stopped.</summary>
    bool HasEnded { get; }

    /// <summary>Why the decoding stopped before the film's end, or null.</summary>
    string? Failure { get; }

    /// <summary>
    /// Copies the next picture, RGBA and top row first, into <paramref name="pixels"/>; false when none is ready yet.
    /// </summary>
    bool TryTakeFrame(Span<byte> pixels);

    /// <summary>
    /// Fills what it can of a buffer of interleaved left and right samples at the mixer's rate, and returns how many
    /// values it wrote. Safe to call from the audio thread.
    /// </summary>
    int ReadSound(Span<float> stereo);
}

/// <summary>A film that cannot be played: the file is missing or damaged, or there is no decoder.</summary>
public sealed class FilmException(string message, Exception? cause = null) : Exception(message, cause);
