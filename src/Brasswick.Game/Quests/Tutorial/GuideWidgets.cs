namespace Brasswick.Game.Quests;

/// <summary>
/// The guide's darkening. It leaves a soft-edged hole around the widget being highlighted, so that the eye goes there.
/// </summary>
internal sealed class GuideShade : Widget
{
    private const float Feather = 56;
    private const float Room = 14;

    private static readonly Color Dark = Color.Hex(0x0c0810).WithAlpha(0.72f);

    public GuideShade()
    {
        Name = "maskImg";
        ReceivesPointer = false;
    }

    /// <summary>What the hole is cut around; none darkens it all.</summary>
    public Widget? Hole { get => field.Alive() is { IsRunning: true, Active: true } shown ? shown : null; set; }

    /// <summary>A hole in canvas units, for when no widget is followed.</summary>
    public Rect? HoleRect { get; private set; }

    public void SetHole(Rect? bounds) => HoleRect = bounds;

    protected override void Draw(Painter painter)
    {
        Rect all = Box;
        if ((Hole?.ScreenBounds ?? HoleRect) is not { } bounds)
        {
            painter.Fill(all, Dark);
            return;
        }

        Vector2 min = ToLocal(bounds.Min) - new Vector2(Room), max = ToLocal(bounds.Max) + new Vector2(Room);
        Rect hole = Rect.Between(Vector2.Max(min, all.Min), Vector2.Min(max, all.Max));
        Rect outer = Rect.Between(hole.Min - new Vector2(Feather), hole.Max + new Vector2(Feather));

        // The solid dark around the feathered ring.
        Band(painter, all.Left, all.Bottom, all.Right, outer.Bottom);
        Band(painter, all.Left, outer.Top, all.Right, all.Top);
        Band(painter, all.Left, outer.Bottom, outer.Left, outer.Top);
        Band(painter, outer.Right, outer.Bottom, all.Right, outer.Top);

        // The ring fades from the dark to nothing at the hole's edge.
        Vector2 a = hole.Min, b = new(hole.Right, hole.Bottom), c = hole.Max, d = new(hole.Left, hole.Top);
        Vector2 oa = outer.Min, ob = new(outer.Right, outer.Bottom), oc = outer.Max, od = new(outer.Left, outer.Top);
        Ring(painter, oa, ob, b, a);
        Ring(painter, ob, oc, c, b);
        Ring(painter, oc, od, d, c);
        Ring(painter, od, oa, a, d);
    }

    private static void Band(Painter painter, float left, float bottom, float right, float top)
    {
        if (right > left && top > bottom)
            painter.Fill(new Rect(left, bottom, right - left, top - bottom), Dark);
    }

    private static void Ring(Painter painter, Vector2 outerFrom, Vector2 outerTo, Vector2 innerTo, Vector2 innerFrom)
    {
        Vector2 uv = new(0.5f);
        painter.Polygon(Texture.White,
        [
            new Vertex(outerFrom, Dark, uv), new Vertex(outerTo, Dark, uv),
            new Vertex(innerTo, Dark.WithAlpha(0), uv), new Vertex(innerFrom, Dark.WithAlpha(0), uv),
        ]);
    }
}

/// <summary>A teaching animation: one of the guide's pictures that plays once through when asked.</summary>
internal sealed class TeachAnimation : Widget
{
    private static readonly float[] Lengths = [2.4f, StorySeconds, 5.5f];

    private readonly int index;
    private float played;

    public TeachAnimation(int index)
    {
        this.index = index;
        Name = $"teachAnim{index}";
        this.Fill().Untouchable().Hidden();
        if (index == UI_Guide.ANIM_CLOUD)
            Add(new CloudCurtain().Fill());
        else if (index == UI_Guide.ANIM_BUILDINGMOVE)
            Add(new SceneryView("Pictures/teach_road", new Vector2(900, 460)).Fill());
    }

    /// <summary>How long the story's clip plays: the opening story's nine lines, at four seconds each.</summary>
    public const float StorySeconds = 36;

    /// <summary>The clip being played.</summary>
    public string? State { get; private set; }

    /// <summary>0 at the start of the clip and 1 at its end.</summary>
    public float NormalizedTime => played / Lengths[Math.Min(index, Lengths.Length - 1)];

    public void Play(string state)
    {
        (State, played) = (state, 0);
        foreach (CloudCurtain curtain in GetAllBelow<CloudCurtain>())
            curtain.Restart();
    }

    protected override void OnStep()
    {
        if (State is not null)
            played += Time.Delta;
    }
}

/// <summary>Clouds that part to show the town below.</summary>
internal sealed class CloudCurtain : Widget
{
    private const int Clouds = 18;
    private const float PartSeconds = 2.2f;
    private const string CloudSprite = "Backdrops/1/cloud";

    private readonly List<(Widget Cloud, Vector2 Home, Vector2 Away)> clouds = [];
    private readonly ColorBox haze;
    private float played;

    public CloudCurtain()
    {
        haze = Add(new ColorBox(Color.Hex(0xf2f6fb)).Fill());
        for (int i = 0; i < Clouds; i++)
        {
            // Scattered a little, the same way every time.
            float x = (i % 6 - 2.5f) * 360 + (i * 37 % 120 - 60), y = (i / 6 - 1) * 330 + (i * 53 % 160 - 80);
            // The sprite is a bank of cloud with a flat foot; mirrored below itself, it makes a whole puff.
            Widget cloud = Add(new Widget().Sized(1000, 560).Pin(Anchors.Centre).With(
                Puff().Pin(Anchors.Top),
                Puff().Pin(Anchors.Bottom).Set(it => it.Scale = new Vector2(-1, -1))));
            cloud.Scale = new Vector2(i % 2 == 0 ? 1 : -1, 1);
            var home = new Vector2(x, y);
            Vector2 outward = home.LengthSquared() < 1 ? Vector2.UnitX : Vector2.Normalize(home);
            clouds.Add((cloud, home, home + outward * 1500));
        }
    }

    public void Restart() => played = 0;

    private static Image Puff() => new Image(Assets.Sprite(CloudSprite)) { Fit = ImageFit.Painted }.Sized(1000, 280);

    protected override void OnStep()
    {
        played += Time.Delta;
        float progress = Ease.InOutSine.Apply(Math.Clamp(played / PartSeconds, 0, 1));
        haze.Alpha = 1 - Math.Min(1, progress * 2.5f);
        foreach ((Widget cloud, Vector2 home, Vector2 away) in clouds)
        {
            cloud.LocalPosition = Vector2.Lerp(home, away, progress).WithZ(0);
            cloud.Alpha = 1 - progress * progress;
        }
    }
}

/// <summary>Lids that close over the screen from above and below; 0 leaves it open and 1 shuts it.</summary>
internal sealed class Eyelids : Widget
{
    public Eyelids()
    {
        Name = "eyelids";
    }

    public float Closure { get; set => field = Math.Clamp(value, 0, 1); }

    protected override void Draw(Painter painter)
    {
        float half = Box.Height / 2 * Closure;
        var lid = Color.Hex(0x050305);
        painter.Fill(new Rect(Box.Left, Box.Top - half, Box.Width, half), lid);
        painter.Fill(new Rect(Box.Left, Box.Bottom, Box.Width, half), lid);
    }
}

/// <summary>
/// A film shown over everything, on black, with no controls. Its sound takes the music's place at the music's volume;
/// a click or the back key ends it early, and the guide goes on as when it ends. Once over it stays black until the
/// guide hides it, so that what lies beneath, such as the story before it, does not show through before the next step.
/// </summary>
internal sealed class GuideMovie : Widget
{
    private Action? returned;
    private SoundClip? music;

    public GuideMovie()
    {
        Name = "movie";
        Film = new FilmView { Name = "film" }.Fill();
        Film.Ended += Leave;
        Add(Film);
    }

    public FilmView Film { get; }

    public void Show(string file, Action onReturn)
    {
        returned = onReturn;
        Active = true;
        IsLifted = true;
        music = Mixer.Current.Music.Clip;
        AudioManager.StopPlayAudioBackGround();
        Film.Play(file, GameConfig.IsMusicOn ? Mixer.Current.Music.Volume : 0);
    }

    public void Hide() => (Active, IsLifted) = (false, false);

    private void Leave()
    {
        if (music is not null)
            AudioManager.PlayBackground(music);
        music = null;
        Action? then = returned;
        returned = null;
        then?.Invoke();
    }
}

/// <summary>A see-through copy laid over a button that must not be used yet; a click on it says so.</summary>
internal sealed class GuideBlocker : Button
{
    public GuideBlocker(Widget real, bool takesSize)
    {
        Name = real.Name;
        Floats = true;
        Vector2 size = real.Size;
        if (takesSize || real.Parent is Grid)
            (Width, Height) = (size.X, size.Y);
        else
            (Width, Height) = (Math.Max(1, size.X), Math.Max(1, size.Y));
        Clicked += () => UIManager.Instance.ShowGuideComplateWarning();
    }

    /// <summary>The button under it.</summary>
    public Widget? Real => Get<FllowParentPos>()?.flowTrans;
}

/// <summary>A guided cell on the map: a glowing diamond that breathes, drawn from the cell's lowest corner.</summary>
internal sealed class GuideCellMark : Visual
{
    private const float Inset = 0.18f;
    private const float Edge = 0.16f;

    private static readonly Color Glow = Color.Hex(0xffb21e);
    private static readonly Color Rim = Color.Hex(0xfff6df);

    /// <summary>A tile is 256 art pixels wide, in which a visual draws.</summary>
    private const float ArtPixelsPerUnit = 256 / GameConfig.TileWidth;

    private static readonly Vector2 HalfWidth = new(GameConfig.TileWidthHalf * ArtPixelsPerUnit, 0);
    private static readonly Vector2 HalfHeight = new(0, GameConfig.TileHeightHalf * ArtPixelsPerUnit);

    public override Rect DrawnBounds => Rect.Between(-HalfWidth, HalfWidth + 2 * HalfHeight);

    protected override void Draw(Painter painter)
    {
        float breath = 0.5f + 0.5f * MathF.Sin((float)(Time.Played * MathF.Tau / 1.4));
        ReadOnlySpan<Vector2> outer = Diamond(0);
        ReadOnlySpan<Vector2> inner = Diamond(Edge);
        painter.Fill(Diamond(Inset), Glow.WithAlpha(0.55f + 0.3f * breath));
        for (int i = 0; i < 4; i++)
        {
            int next = (i + 1) % 4;
            painter.Fill([outer[i], outer[next], inner[next], inner[i]], Rim.WithAlpha(0.7f + 0.3f * breath));
        }
    }

    /// <summary>The cell's corners, from the lowest, going round; shrunk towards the middle by a share.</summary>
    private static Vector2[] Diamond(float shrink)
    {
        Vector2 middle = HalfHeight;
        Vector2[] corners = [Vector2.Zero, HalfWidth + HalfHeight, 2 * HalfHeight, HalfHeight - HalfWidth];
        return [.. corners.Select(corner => Vector2.Lerp(corner, middle, shrink))];
    }
}

/// <summary>Drifts a marker on the map up and down about where it was put.</summary>
internal sealed class Bob : Component
{
    private const float Height = 0.25f;

    private float rest = float.NaN;

    protected override bool IsFindable => false;

    protected override void OnStep()
    {
        if (float.IsNaN(rest))
            rest = Node.LocalPosition.Y;
        Node.LocalPosition = Node.LocalPosition with { Y = rest + Height * MathF.Sin((float)(Time.Played * MathF.Tau / 1.2)) };
    }
}
