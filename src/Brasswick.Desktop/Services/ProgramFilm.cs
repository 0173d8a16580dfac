using System.Buffers;
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using System.Net.Sockets;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;
using Brasswick.Engine.Audio;

namespace Brasswick.Desktop.Services;

/// <summary>
/// One film being decoded by one run of the decoder on a single thread, a few pictures and up to a second of sound
/// ahead. The pictures come through its standard output in the film's own YUV form, less than half the size of RGBA,
/// and are turned into RGBA only as they are taken; the sound comes through a socket of its own, which the decoder
/// fills in step with the pictures.
/// </summary>
internal sealed class ProgramFilm : IFilmStream
{
    /// <summary>Pictures decoded ahead: enough to ride out a slow one, few enough to keep memory low.</summary>
    private const int PicturesAhead = 2;

    private const int SoundAhead = Mixer.SampleRate;

    private static readonly TimeSpan AnswerPoll = TimeSpan.FromMilliseconds(50);

    /// <summary>How long a patient reader waits for a picture before it takes the film for stuck.</summary>
    private static readonly TimeSpan PatienceLimit = TimeSpan.FromSeconds(20);

    private readonly BlockingCollection<byte[]> ready = new(PicturesAhead);
    private readonly BlockingCollection<byte[]> spare = new(PicturesAhead + 1);
    private readonly CancellationTokenSource ending = new();
    private readonly bool patient;
    private readonly Process decoder;
    private readonly Socket? soundDoor;
    private readonly DirectoryInfo? soundFolder;
    private readonly Queue<string> complaints = new();
    private readonly float[] heard = new float[SoundAhead * 2];
    private readonly object soundGate = new();
    private int soundDoorClosed;
    private int soundStart;
    private int soundCount;
    private volatile string? failure;

    public ProgramFilm(string file, ProgramFilms.Shape shape, int width, int height, bool patient)
    {
        (Width, Height, FrameRate, this.patient) = (width, height, shape.FrameRate, patient);
        for (int i = 0; i <= PicturesAhead; i++)
            spare.Add(new byte[width * height * 3 / 2]);

        // One thread for everything: the decoder would start as many as there are cores for each of its steps, each
        // with memory of its own, where a single one keeps well ahead of the film.
        List<string> arguments =
        [
            "-nostdin", "-v", "error", "-filter_threads", "1", "-threads", "1", "-i", file,
            "-map", "0:v:0", "-vf", string.Create(CultureInfo.InvariantCulture, $"scale={width}:{height}:flags=lanczos"),
            "-threads", "1", "-pix_fmt", "yuv420p", "-f", "rawvideo", "pipe:1",
        ];
        if (shape.HasSound)
        {
            // The sound's socket lies in a folder that only this user may enter. The decoder connects to it as it
            // opens its outputs, once it has read what the film holds, and never when it cannot read the film.
            string door;
            try
            {
                soundFolder = Directory.CreateTempSubdirectory("brasswick-film-");
                door = Path.Combine(soundFolder.FullName, "sound");
                soundDoor = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
                soundDoor.Bind(new UnixDomainSocketEndPoint(door));
                soundDoor.Listen(1);
            }
            catch (Exception cannot) when (cannot is SocketException or ArgumentException or IOException or UnauthorizedAccessException)
            {
                CloseSoundDoor();
                throw new FilmException($"there is no way to hear the film: {cannot.Message}", cannot);
            }

            arguments.AddRange(["-map", "0:a:0", "-threads", "1", "-ac", "2", "-ar", $"{Mixer.SampleRate}", "-f", "f32le", $"unix:{door}"]);
        }

        try
        {
            decoder = ProgramFilms.Start(ProgramFilms.Decoder, arguments);
        }
        catch (FilmException)
        {
            CloseSoundDoor();
            throw;
        }

        Listen(decoder);
        new Thread(ReadPictures) { IsBackground = true, Name = "Film pictures" }.Start();
        if (soundDoor is not null)
            new Thread(ReadSound) { IsBackground = true, Name = "Film sound" }.Start();
    }

    public double FrameRate { get; }

    public int Width { get; }

    public int Height { get; }

    public bool HasEnded => ready.IsCompleted;

    public string? Failure => failure;

    /// <summary>Whether the film has been closed, and its decoder with it.</summary>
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

        ToRgba(picture, Width, Height, pixels);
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
            return count;
        }
    }

    public void Dispose()
    {
        if (IsClosed)
            return;

        ending.Cancel();
        try
        {
            if (!decoder.HasExited)
                decoder.Kill();
        }
        catch (InvalidOperationException)
        {
            // It ended by itself in the meantime.
        }

        decoder.Dispose();
        CloseSoundDoor();
    }

    /// <summary>
    /// Turns a picture of the form that the film was encoded in (BT.601 at studio levels, a colour sample for each two
    /// by two pixels) into opaque RGBA.
    /// </summary>
    internal static void ToRgba(ReadOnlySpan<byte> yuv, int width, int height, Span<byte> rgba)
    {
        int half = width / 2, quarter = half * (height / 2);
        ReadOnlySpan<byte> luma = yuv[..(width * height)], blue = yuv.Slice(width * height, quarter), red = yuv.Slice(width * height + quarter, quarter);
        Span<uint> into = MemoryMarshal.Cast<byte, uint>(rgba);

        // What the colour samples of a row add to each pixel's red, green and blue, worked out once for the two rows
        // that share them.
        int[] terms = ArrayPool<int>.Shared.Rent(width * 3);
        Span<int> toRed = terms.AsSpan(0, width), toGreen = terms.AsSpan(width, width), toBlue = terms.AsSpan(width * 2, width);
        Vector128<int> darkest = Vector128.Create(16), top = Vector128.Create(255), opaque = Vector128.Create(unchecked((int)0xff000000));
        Span<Vector128<int>> lights = stackalloc Vector128<int>[4];
        for (int y = 0; y < height; y++)
        {
            if (y % 2 == 0)
            {
                int chroma = y / 2 * half;
                for (int x = 0; x < width; x++)
                {
                    int d = blue[chroma + x / 2] - 128, e = red[chroma + x / 2] - 128;
                    (toRed[x], toGreen[x], toBlue[x]) = (409 * e, -100 * d - 208 * e, 516 * d);
                }
            }

            int row = y * width, at = 0;
            if (Vector128.IsHardwareAccelerated)
            {
                // Sixteen pixels at a time, as the scalar sum below, lane by lane.
                for (; at + 16 <= width; at += 16)
                {
                    (Vector128<ushort> low, Vector128<ushort> high) = Vector128.Widen(Vector128.Create(luma.Slice(row + at, 16)));
                    (lights[0], lights[1]) = Vector128.Widen(low.AsInt16());
                    (lights[2], lights[3]) = Vector128.Widen(high.AsInt16());
                    for (int part = 0; part < 4; part++)
                    {
                        int x = at + part * 4;
                        Vector128<int> c = (lights[part] - darkest) * 298 + Vector128.Create(128);
                        Vector128<int> r = Vector128.Clamp(Vector128.ShiftRightArithmetic(c + Vector128.Create(toRed.Slice(x, 4)), 8), Vector128<int>.Zero, top);
                        Vector128<int> g = Vector128.Clamp(Vector128.ShiftRightArithmetic(c + Vector128.Create(toGreen.Slice(x, 4)), 8), Vector128<int>.Zero, top);
                        Vector128<int> b = Vector128.Clamp(Vector128.ShiftRightArithmetic(c + Vector128.Create(toBlue.Slice(x, 4)), 8), Vector128<int>.Zero, top);
                        (r | g << 8 | b << 16 | opaque).AsUInt32().CopyTo(into.Slice(row + x, 4));
                    }
                }
            }

            for (int x = at; x < width; x++)
            {
                int c = 298 * (luma[row + x] - 16) + 128;
                uint r = (uint)Math.Clamp((c + toRed[x]) >> 8, 0, 255);
                uint g = (uint)Math.Clamp((c + toGreen[x]) >> 8, 0, 255);
                uint b = (uint)Math.Clamp((c + toBlue[x]) >> 8, 0, 255);
                into[row + x] = r | g << 8 | b << 16 | 0xff000000;
            }
        }

        ArrayPool<int>.Shared.Return(terms);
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
        Stream from = decoder.StandardOutput.BaseStream;
        try
        {
            while (true)
            {
                byte[] picture = spare.Take(ending.Token);
                if (from.ReadAtLeast(picture, picture.Length, throwOnEndOfStream: false) < picture.Length)
                    break;

                ready.Add(picture, ending.Token);
            }

            // The decoder may finish with what it could read of a damaged file, and only say what it missed.
            decoder.WaitForExit();
            failure = LastComplaint() ?? (decoder.ExitCode != 0 ? $"the decoder stopped with code {decoder.ExitCode}" : null);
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
        const int Frame = 2 * sizeof(float);
        byte[] chunk = new byte[16384];
        try
        {
            using Socket? from = Answer();
            CloseSoundDoor();
            int kept = 0;
            while (from?.Receive(chunk, kept, chunk.Length - kept, SocketFlags.None) is > 0 and var read)
            {
                // Whole pairs of samples only, so that left and right never change places.
                int whole = (kept + read) / Frame * Frame;
                Keep(MemoryMarshal.Cast<byte, float>(chunk.AsSpan(0, whole)));
                kept = kept + read - whole;
                chunk.AsSpan(whole, kept).CopyTo(chunk);
                if (ending.IsCancellationRequested)
                    return;
            }
        }
        catch (Exception stopped) when (stopped is SocketException or ObjectDisposedException)
        {
            // The film was closed while its sound was on its way.
        }
        finally
        {
            CloseSoundDoor();
        }
    }

    /// <summary>
    /// The decoder's connection, once it has made it; null when the film was closed, or its pictures ended, without
    /// one. A connection made by a decoder that has finished since still holds all the sound it sent.
    /// </summary>
    private Socket? Answer()
    {
        while (true)
        {
            bool over = ready.IsAddingCompleted || ending.IsCancellationRequested;
            if (soundDoor!.Poll(AnswerPoll, SelectMode.SelectRead))
                return soundDoor.Accept();
            if (over)
                return null;
        }
    }

    /// <summary>
    /// Keeps the newest second of sound. The decoder sends it no further ahead of the pictures than that, so only sound
    /// that nobody is listening to is lost, and the pictures never wait on it.
    /// </summary>
    private void Keep(ReadOnlySpan<float> samples)
    {
        lock (soundGate)
        {
            int over = Math.Max(0, soundCount + samples.Length - heard.Length);
            (soundStart, soundCount) = ((soundStart + over) % heard.Length, soundCount - over);
            for (int i = 0; i < samples.Length; i++)
                heard[(soundStart + soundCount + i) % heard.Length] = samples[i];
            soundCount += samples.Length;
        }
    }

    /// <summary>Stops waiting for the decoder's sound, and takes away the socket's folder. Safe to call more than once.</summary>
    private void CloseSoundDoor()
    {
        if (Interlocked.Exchange(ref soundDoorClosed, 1) == 1)
            return;

        soundDoor?.Dispose();
        if (soundFolder is null)
            return;

        try
        {
            soundFolder.Delete(recursive: true);
        }
        catch (DirectoryNotFoundException)
        {
            // Taken away already.
        }
    }

    private string? LastComplaint()
    {
        lock (complaints)
            return complaints.Count > 0 ? complaints.Last() : null;
    }
}
