namespace Brasswick.Engine.Widgets;

/// <summary>
/// A film of the content over the whole box, letterboxed on black. Its pictures are decoded while it plays, at the
/// window's own pixels so that nothing blurs them, and shown at the film's own pace; its sound goes through the
/// mixer. A click or the back key ends it early.
/// </summary>
public sealed class FilmView : Widget
{
    private IFilmStream? film;
    private FilmSound? sound;
    private Texture? picture;
    private string name = "";
    private double clock;
    private long taken;
    private int drawnVersion = -1;

    public FilmView()
    {
        BlocksPointer = true;
        EscapeAction = Stop;
    }

    /// <summary>Heard once, when the film is over, has been stopped, or could not be played.</summary>
    public event Action? Ended;

    public bool IsPlaying => film is not null;

    /// <summary>The picture shown now, or null while there is none.</summary>
    public Texture? Picture => taken > 0 ? picture : null;

    /// <summary>The pictures of the film that have come due so far, whether or not a frame was drawn between them.</summary>
    public long FramesTaken => taken;

    /// <summary>The pictures of the film drawn so far, each counted once.</summary>
    public int FramesShown { get; private set; }

    /// <summary>Seconds of the film shown so far.</summary>
    public double FilmSeconds => clock;

    /// <summary>
    /// Plays a film of the content, such as "intro.mp4", with its sound at this volume. A film that cannot be played
    /// is logged in one line and is over at once.
    /// </summary>
    public void Play(string file, float volume)
    {
        Stop();
        (name, clock, taken, FramesShown, drawnVersion) = (file, 0, 0, 0, -1);
        if (Assets.FindFilm(file) is not { } path)
        {
            Fail("there is no such film among the game's films");
            return;
        }

        Vector2 pixels = Screen.PixelSize;
        try
        {
            film = Runtime.Current.Host.Films.Open(path, (int)pixels.X, (int)pixels.Y);
        }
        catch (FilmException failure)
        {
            Fail(failure.Message);
            return;
        }

        picture = new Texture(film.Width, film.Height, new byte[film.Width * film.Height * 4]);
        sound = new FilmSound(film) { Volume = volume };
        Log.Info($"Playing the film {file}: {film.Width}×{film.Height} at {film.FrameRate:0.##} pictures a second.");
    }

    /// <summary>Ends the film where it is, as its end would.</summary>
    public void Stop()
    {
        if (film is null)
            return;

        if (!film.HasEnded)
            Log.Info($"The film {name} was stopped after {clock:0.00} s.");

        Mixer.Current.Film = null;
        film.Dispose();
        (film, sound, picture) = (null, null, null);
        Ended?.Invoke();
    }

    protected internal override bool OnPress(Vector2 point) => true;

    protected internal override void OnRelease(Vector2 point, bool isClick)
    {
        if (isClick)
            Stop();
    }

    protected override void OnStep()
    {
        if (film is null || picture?.Pixels is not { } pixels)
            return;

        // The film's clock starts with its first picture, so that the time the decoder takes to begin skips nothing.
        if (taken > 0)
            clock += Time.Delta;

        bool changed = false;
        while (taken <= clock * film.FrameRate && film.TryTakeFrame(pixels))
            (taken, changed) = (taken + 1, true);

        if (changed)
            picture.MarkChanged();
        if (taken > 0 && Mixer.Current.Film != sound)
            Mixer.Current.Film = sound;
        sound?.Follow(clock);

        if (film.HasEnded && clock * film.FrameRate >= taken)
        {
            if (film.Failure is { } failure)
                Log.Warning($"The film {name} stopped after {clock:0.0} s: {failure}");
            else
                Log.Info($"The film {name} is over: {taken} pictures in {clock:0.00} s, {FramesShown} of them drawn, and {sound?.Heard:0.0} s of its sound mixed.");
            Stop();
        }
    }

    protected override void OnDestroy()
    {
        Mixer.Current.Film = null;
        film?.Dispose();
        film = null;
    }

    protected internal override void Draw(Painter painter)
    {
        painter.Fill(Box, Color.Black);
        if (picture is null || taken == 0)
            return;

        if (picture.Version != drawnVersion)
            (drawnVersion, FramesShown) = (picture.Version, FramesShown + 1);

        // Pixel for pixel when the window is as it was at the start, and on whole pixels whatever its size since.
        float perUnit = painter.PixelsPerUnit;
        Vector2 room = Box.Size * perUnit;
        float scale = Math.Min(room.X / picture.Width, room.Y / picture.Height);
        if (MathF.Abs(scale - 1) < 0.002f)
            scale = 1;
        var size = new Vector2(MathF.Round(picture.Width * scale), MathF.Round(picture.Height * scale));
        Vector2 corner = new Vector2(MathF.Round((room.X - size.X) / 2), MathF.Round((room.Y - size.Y) / 2)) / perUnit;
        painter.Quad(picture, new Rect(Box.Min + corner, size / perUnit), new Rect(0, 1, 1, -1), Color.White);
    }

    private void Fail(string reason)
    {
        Log.Warning($"The film {name} cannot be played, so it is skipped: {reason}.");
        Ended?.Invoke();
    }
}
