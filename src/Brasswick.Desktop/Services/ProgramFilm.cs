using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using Brasswick.Engine.Audio;

namespace Brasswick.Desktop.Services;

/// <summary>
/// One film being decoded by two runs of the decoder, a few pictures and a second of sound ahead. The pictures come
/// through the pipe in the film's own YUV form, a third the size of RGBA, which the decoder buffers far less of; they
/// are turned into RGBA here, on the reading thread.
/// </summary>
internal sealed class ProgramFilm : IFilmStream
{
    /// <summary>Pictures decoded ahead: enough to ride out a slow one, few enough to keep memory low.</summary>
    private const int PicturesAhead = 2;

    private const int SoundAhead = Mixer.SampleRate;

    /// <summary>How long a patient reader waits for a picture before it takes the film for stuck.</summary>
    private static readonly TimeSpan PatienceLimit = TimeSpan.FromSeconds(20);

    private readonly BlockingCollection<byte[]> ready = new(PicturesAhead);
    private readonly BlockingCollection<byte[]> spare = new(PicturesAhead + 1);
    private readonly CancellationTokenSource ending = new();
    private readonly bool patient;
    private readonly Process pictures;
    private readonly Process? sound;
    private readonly Queue<string> complaints = new();
    private readonly float[] heard = new float[SoundAhead * 2];
    private readonly object soundGate = new();
    private int soundStart;
    private int soundCount;
    private bool soundEnded;
    private volatile string? failure;

    public ProgramFilm(string file, ProgramFilms.Shape shape, int width, int height, bool patient)
    {
        (Width, Height, FrameRate, this.patient) = (width, height, shape.FrameRate, patient);
        for (int i = 0; i <= PicturesAhead; i++)
            spare.Add(new byte[width * height * 4]);

        string size = string.Create(CultureInfo.InvariantCulture, $"scale={width}:{height}:flags=lanczos");
        pictures = ProgramFilms.Start(ProgramFilms.Decoder,
            ["-nostdin", "-v", "error", "-threads", "2", "-i", file, "-an", "-sn", "-vf", size, "-pix_fmt", "yuv420p", "-f", "rawvideo", "pipe:1"]);
        Listen(pictures);
        new Thread(ReadPictures) { IsBackground = true, Name = "Film pictures" }.Start();

        if (shape.HasSound)
        {
            sound = ProgramFilms.Start(ProgramFilms.Decoder,
                ["-nostdin", "-v", "error", "-i", file, "-vn", "-sn", "-ac", "2", "-ar", $"{Mixer.SampleRate}", "-f", "f32le", "pipe:1"]);
            Listen(sound);
            new Thread(ReadSound) { IsBackground = true, Name = "Film sound" }.Start();
        }
    }

    public double FrameRate { get; }

    public int Width { get; }

    public int Height { get; }

    public bool HasEnded => ready.IsCompleted;

    public string? Failure => failure;

    /// <summary>Whether the film has been closed, and its decoders with it.</summary>
    public bool IsClosed => ending.IsCancellationRequested;

    public bool TryTakeFrame(Span<byte> pixels)
    {
        byte[]? picture;
        try
        {
            if (!ready.TryTake(out picture, patient ? PatienceLimit : TimeSpan.Zero))
            {
                if (patient && !ready.IsCompleted)
                    failure = "no picture came for a long while";
                return false;
            }
        }
        catch (ObjectDisposedException)
        {
            return false;
        }

        picture.AsSpan(0, Math.Min(picture.Length, pixels.Length)).CopyTo(pixels);
        spare.TryAdd(picture);
        return true;
    }

    public int ReadSound(Span<float> stereo)
    {
        lock (soundGate)
        {
            int count = Math.Min(stereo.Length, soundCount);
            for (int i = 0; i < count; i++)
                stereo[i] = heard[(soundStart + i) % heard.Length];
            (soundStart, soundCount) = ((soundStart + count) % heard.Length, soundCount - count);
            Monitor.PulseAll(soundGate);
            return count;
        }
    }

    public void Dispose()
    {
        if (IsClosed)
            return;

        ending.Cancel();
        lock (soundGate)
        {
            soundEnded = true;
            Monitor.PulseAll(soundGate);
        }

        foreach (Process? run in (Process?[])[pictures, sound])
        {
            try
            {
                if (run is { HasExited: false })
                    run.Kill();
            }
            catch (InvalidOperationException)
            {
                // It ended by itself in the meantime.
            }

            run?.Dispose();
        }
    }

    private void Listen(Process run)
    {
        run.ErrorDataReceived += (_, line) =>
        {
            if (string.IsNullOrWhiteSpace(line.Data))
                return;

            lock (complaints)
            {
                complaints.Enqueue(line.Data.Trim());
                if (complaints.Count > 4)
                    complaints.Dequeue();
            }
        };
        run.BeginErrorReadLine();
    }

    private void ReadPictures()
    {
        Stream from = pictures.StandardOutput.BaseStream;
        byte[] yuv = new byte[Width * Height * 3 / 2];
        try
        {
            while (from.ReadAtLeast(yuv, yuv.Length, throwOnEndOfStream: false) == yuv.Length)
            {
                byte[] picture = spare.Take(ending.Token);
                ToRgba(yuv, Width, Height, picture);
                ready.Add(picture, ending.Token);
            }

            // The decoder may finish with what it could read of a damaged file, and only say what it missed.
            pictures.WaitForExit();
            failure = LastComplaint() ?? (pictures.ExitCode != 0 ? $"the decoder stopped with code {pictures.ExitCode}" : null);
        }
        catch (Exception stopped) when (stopped is OperationCanceledException or IOException or ObjectDisposedException or InvalidOperationException)
        {
            // The film was closed while a picture was on its way.
        }
        finally
        {
            ready.CompleteAdding();
        }
    }

    private void ReadSound()
    {
        Stream from = sound!.StandardOutput.BaseStream;
        byte[] chunk = new byte[16384];
        try
        {
            int kept = 0;
            while (from.Read(chunk, kept, chunk.Length - kept) is > 0 and var read)
            {
                int whole = (kept + read) / sizeof(float) * sizeof(float);
                Keep(MemoryMarshal.Cast<byte, float>(chunk.AsSpan(0, whole)));
                kept = kept + read - whole;
                chunk.AsSpan(whole, kept).CopyTo(chunk);
                if (ending.IsCancellationRequested)
                    return;
            }
        }
        catch (Exception stopped) when (stopped is IOException or ObjectDisposedException or InvalidOperationException)
        {
            // The film was closed while its sound was on its way.
        }
    }

    /// <summary>Waits while the sound is far enough ahead, as the pictures do.</summary>
    private void Keep(ReadOnlySpan<float> samples)
    {
        lock (soundGate)
        {
            while (samples.Length > 0 && !soundEnded)
            {
                int room = Math.Min(samples.Length, heard.Length - soundCount);
                if (room == 0)
                {
                    Monitor.Wait(soundGate);
                    continue;
                }

                for (int i = 0; i < room; i++)
                    heard[(soundStart + soundCount + i) % heard.Length] = samples[i];
                soundCount += room;
                samples = samples[room..];
            }
        }
    }

    /// <summary>
    /// Turns a picture of the form that the film was encoded in (BT.601 at studio levels, a colour sample for each two
    /// by two pixels) into opaque RGBA.
    /// </summary>
    internal static void ToRgba(ReadOnlySpan<byte> yuv, int width, int height, Span<byte> rgba)
    {
        int half = width / 2;
        ReadOnlySpan<byte> luma = yuv[..(width * height)], blue = yuv.Slice(width * height, half * (height / 2)),
            red = yuv.Slice(width * height + half * (height / 2), half * (height / 2));
        Span<uint> into = MemoryMarshal.Cast<byte, uint>(rgba);
        for (int y = 0; y < height; y++)
        {
            int row = y * width, chroma = y / 2 * half;
            for (int x = 0; x < width; x++)
            {
                int c = 298 * (luma[row + x] - 16) + 128, d = blue[chroma + x / 2] - 128, e = red[chroma + x / 2] - 128;
                uint r = (uint)Math.Clamp((c + 409 * e) >> 8, 0, 255);
                uint g = (uint)Math.Clamp((c - 100 * d - 208 * e) >> 8, 0, 255);
                uint b = (uint)Math.Clamp((c + 516 * d) >> 8, 0, 255);
                into[row + x] = r | g << 8 | b << 16 | 0xff000000;
            }
        }
    }

    private string? LastComplaint()
    {
        lock (complaints)
            return complaints.Count > 0 ? complaints.Last() : null;
    }
}
