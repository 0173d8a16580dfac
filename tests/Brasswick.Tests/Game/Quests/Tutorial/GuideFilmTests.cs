/*
 * Checks the film step of the tutorial, from its place between the story and the town down to the
 * colours of single pixels. Most tests start a guide with a film step, find the FilmView in the
 * widget tree and watch its pictures, its sound or the saved progress while the game runs. The
 * last ones call ProgramFilms and ProgramFilm directly, without a game. Decoding is done by a
 * separate program, so tests wait for a first picture, set time limits and look for processes left
 * behind. FilmContent supplies a content folder with broken films and has to outlive the scenario
 * that reads from it.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using Brasswick.Desktop;
using Brasswick.Desktop.Services;
using Brasswick.Engine.Audio;
using static Brasswick.Tests.Harness.GameDriver;

namespace Brasswick.Tests.Game;

public sealed class GuideFilmTests
{
    /// <summary>
    /// Index of the film in guide 1, counted from zero. A step added to or taken from the guide
    /// ahead of the film changes it.
    /// </summary>
    private const int FilmStep = 3;

    /// <summary>A step that keeps the guide where it is.</summary>
    private const string Hold = "type=\"5\" stepAfterCondition=\"6\"";

    [Fact]
    public void The_opening_film_plays_through_the_decoder_with_its_step_saved_at_once_and_the_guide_goes_on_after_it() =>
        Scenario.Play(static game =>
        {
            FilmView film = ReachTheFilm(game);
            Assert.Equal(FilmStep, GuideStep);
            // The film's mark is already in the saved progress although the film has barely begun.
            // A tutorial closed in mid-film relies on this to resume past it.
            Assert.True(LocalDataManager.GetGuideProgress() is { currentGuideId: 1, currentGuideStepIndex: FilmStep, stepIndexes: { } marks }
                && marks[FilmStep] == 1);

            game.Wait(1);
            // The spread makes a copy. Should the view write each new picture into the same array,
            // the comparison below would otherwise hold that array against itself and find no
            // change.
            byte[] early = [.. Assert.IsType<byte[]>(film.Picture?.Pixels)];
            game.Screenshot("UI_Guide_film");
            game.Wait(9);
            Assert.True(film.IsPlaying);
            Assert.False(early.AsSpan().SequenceEqual(film.Picture!.Pixels), "the film's picture did not change");
            Assert.Equal((1920, 1080), (film.Picture.Width, film.Picture.Height));

            game.WaitUntil(() => !film.IsPlaying, within: 40);
            Assert.InRange(film.FilmSeconds, 20, 40);
            // The film runs at 25 pictures a second, and one picture more or less is allowed: 30
            // seconds have to take 749 to 751.
            Assert.InRange(film.FramesTaken, film.FilmSeconds * 25 - 1, film.FilmSeconds * 25 + 1);
            game.WaitUntil(() => game.Shows("dialog0") || game.Shows("dialog1"), within: 3, step: 0.05);
            Assert.False(game.IsOpen<UI_cg>());
            game.Screenshot("UI_Guide_after_film");
        });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_film_takes_over_from_the_story_and_hands_over_to_the_town_with_nothing_between(bool skipped) => Scenario.Play(game =>
    {
        game.WaitUntil(() => game.IsOpen<UI_cg>(), within: 10);
        if (skipped)
            game.Click("btnClose");

        // Every step from the story to the film, with a step of 1/100 s, as the window draws them.
        FilmView? film = null;
        // The wait ends with a playing film or with the story gone, whichever comes first. If the
        // story closes before a film plays, film is still null and the check below fails. The film
        // is looked for first, so a step in which both happen counts as a clean handover.
        game.WaitUntil(() => (film = WidgetLookup.BackToFront(Scene.Root).OfType<FilmView>().FirstOrDefault(view => view.IsPlaying)) is not null
            || !game.IsOpen<UI_cg>(), within: 60, step: 0.01);
        Assert.True(film is not null, $"the town showed at step {GuideStep} of the guide, between the story and the film");
        Assert.Equal(Screen.Bounds, film.ScreenBounds);

        // Nor does the story show again once the film is over: it closes as the black goes.
        game.Tap(film.ScreenBounds.Centre);
        game.WaitUntil(() =>
        {
            // Checked inside the wait so that it holds at each step and not just at the end: as
            // long as the story is open, the film's parent has to stay active and cover it.
            Assert.True(film.Parent!.Active || !game.IsOpen<UI_cg>(), "the story showed again after the film");
            return !game.IsOpen<UI_cg>();
        }, within: 2, step: 0.01);
        Assert.False(film.Parent!.Active);
    });

    [Fact]
    public void The_film_is_heard_at_the_music_s_volume_and_a_click_or_the_back_key_ends_it_early() => Scenario.Play(Towns.Bare, static game =>
    {
        (bool MusicOn, Action<FilmView> Leave)[] cases =
        [
            (true, film => game.Click(film.ScreenBounds.Centre)),
            (false, _ => game.PressKey(Key.Escape)),
        ];
        foreach ((bool musicOn, Action<FilmView> leave) in cases)
        {
            // Set before the guide starts, so that the film begins under the setting that is being
            // tested.
            GameConfig.IsMusicOn = musicOn;
            game.StartGuide(Script(Guide(72, "type=\"23\" stepString=\"crossing\"", Hold)), 72);
            FilmView film = WidgetLookup.BackToFront(Scene.Root).OfType<FilmView>().Single(film => film.IsPlaying);
            // The town's music has to be silent during the film even when music is on, or the two
            // would sound together. The last check of the loop sees it return, and only when music
            // is on.
            Assert.Null(Mixer.Current.Music.Clip);

            // Nothing mixes in a test, so the panel's own sound would still wait to be heard; the test mixes a step's
            // worth after each step instead, as a sound device would.
            Mixer.Current.EffectB.Stop();
            float[] chunk = new float[882];
            bool heard = false;
            // All 300 steps are mixed even after a sound has been heard, so the case that must be
            // silent is listened to for as long as the other. Samples up to 0.001 still count as
            // silence.
            for (int step = 0; step < 300; step++)
            {
                game.Step();
                Mixer.Current.Mix(chunk);
                heard |= chunk.Any(sample => MathF.Abs(sample) > 0.001f);
            }

            Assert.Equal(musicOn, heard);

            leave(film);
            Assert.False(film.IsPlaying);
            Assert.Equal(1, GuideStep);
            Assert.True(UI_Guide.IsRunning && !game.Shows("btn_ok"), "the back key asked to leave the tutorial instead of ending the film");
            Assert.Equal(musicOn, Mixer.Current.Music.Clip is not null);
        }
    });

    [Fact]
    public void A_film_step_is_marked_and_saved_as_the_film_starts() => Scenario.Play(Towns.Bare, static game =>
    {
        // As the first step of its guide, so that no step before it marks and saves on its behalf.
        game.StartGuide(Script(Guide(72, "type=\"23\" stepString=\"crossing\"", Hold)), 72);
        Assert.Contains(WidgetLookup.BackToFront(Scene.Root).OfType<FilmView>(), film => film.IsPlaying);
        // There is one mark for each step: the film's is set and that of the Hold behind it is
        // not.
        Assert.True(LocalDataManager.GetGuideProgress() is { currentGuideId: 72, currentGuideStepIndex: 0, stepIndexes: [1, 0] });
    });

    [Fact]
    public void A_tutorial_closed_during_the_film_resumes_past_it() => Scenario.Play(static game =>
    {
        ReachTheFilm(game);
        game.Wait(1);
        // The film has been running for a second only, so the restart has nothing but the progress
        // saved at its start to tell that the step is done.
        game.Kill();
    },
    afterRestart: static game =>
    {
        game.Wait(3);
        Assert.Equal(1, UI_Guide.Instance?.guideProgress?.currentGuideId);
        Assert.True(GuideStep > FilmStep, $"the guide stands at {GuideStep}");
        // A film that had started again and already ended would not be playing now, but its count
        // of frames would give it away.
        Assert.DoesNotContain(WidgetLookup.BackToFront(Scene.Root).OfType<FilmView>(), film => film.IsPlaying || film.FramesTaken > 0);
    });

    [Fact]
    public void A_film_that_is_missing_damaged_or_outside_the_films_is_skipped_with_one_line_and_the_guide_goes_on()
    {
        // Held until the method ends, so the folder is still there for as long as the scenario
        // reads from it.
        using var content = new FilmContent();
        Scenario.Play(Towns.Bare with { ContentFolder = content.Folder }, static game =>
        {
            (string Name, string Reason)[] cases =
            [
                ("nowhere", "no such film"),
                ("../Films/crossing", "no such film"),
                ("/tmp/crossing", "no such film"),
                ("noise", "damaged"),
            ];
            // The second name climbs out of the film folder and the third is an absolute path.
            // Both have to be answered just like a film that does not exist. Only the last name
            // finds a file, and that one fails on its content.
            foreach ((string name, string reason) in cases)
            {
                // The log runs on through the cases, so its length is noted here and the lines of
                // earlier names are left out of the count.
                int before = game.Log.Lines.Count;
                game.StartGuide(Script(Guide(70, $"type=\"23\" stepString=\"{name}\"", "type=\"5\" stepAfterCondition=\"6\"")), 70);
                game.Step();
                game.Step();
                game.Step();
                Assert.Equal(1, GuideStep);
                string[] said = [.. game.Log.Lines.Skip(before).Where(line => line.Message.Contains("film", StringComparison.Ordinal)).Select(line => line.Message)];
                // The pattern matches one message exactly, so a second complaint about the same
                // film fails the test as surely as none at all. The message has to give both the
                // reason and the name as the script wrote it.
                Assert.True(said is [var line] && line.Contains(reason, StringComparison.Ordinal) && line.Contains(name, StringComparison.Ordinal),
                    $"{name}: {string.Join(" | ", said)}");
            }

            // Cut short, a film shows what it has and then moves on, saying why it stopped.
            game.StartGuide(Script(Guide(71, "type=\"23\" stepString=\"torn\"", "type=\"5\" stepAfterCondition=\"6\"")), 71);
            game.WaitUntil(() => GuideStep == 1, within: 30);
            Assert.True(game.Log.Has("The film torn.mp4 stopped after"));

            // A film without sound plays its pictures to the end all the same.
            game.StartGuide(Script(Guide(74, "type=\"23\" stepString=\"silent\"", "type=\"5\" stepAfterCondition=\"6\"")), 74);
            game.WaitUntil(() => GuideStep == 1, within: 30);
            Assert.True(game.Log.Has("The film silent.mp4 is over: ") && !game.Log.Has("The film silent.mp4 stopped"),
                string.Join(" | ", game.Log.Lines.Select(line => line.Message).Where(line => line.Contains("silent", StringComparison.Ordinal))));
        });
    }

    [Fact]
    public void A_game_that_ends_during_a_film_leaves_no_decoder_running()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The running programs are read from /proc.");
        using var content = new FilmContent();
        Scenario.Play(Towns.Bare with { ContentFolder = content.Folder }, static game =>
        {
            game.StartGuide(Script(Guide(73, "type=\"23\" stepString=\"crossing\"", Hold)), 73);
            FilmView film = WidgetLookup.BackToFront(Scene.Root).OfType<FilmView>().Single(film => film.IsPlaying);
            // A first picture proves that the decoder is at work. Were the game ended sooner, the
            // test could pass without a decoder ever having run.
            game.WaitUntil(() => film.Picture is not null, within: 2, step: 0.01);
            game.Kill();
        });

        // The decoders read this launch's own copy of the film, so no other test's film is counted.
        var waiting = Stopwatch.StartNew();
        // The decoder may need a moment to end after the game does, so the processes are looked at
        // again every 50 ms, and ten seconds is the limit.
        while (DecodersOf(content.Folder) is { Count: > 0 } running)
        {
            Assert.True(waiting.Elapsed < TimeSpan.FromSeconds(10), $"Still decoding after the game ended: {string.Join(" | ", running)}");
            Thread.Sleep(50);
        }

        // A decoder is known by the content folder's path among its arguments. The system parts
        // the arguments with null characters, which become spaces so that a failure message can be
        // read. Directories under /proc that are not processes have no command line and drop out.
        static List<string> DecodersOf(string folder) =>
            [.. Directory.EnumerateDirectories("/proc").Select(process => ReadOrEmpty(Path.Combine(process, "cmdline")).Replace('\0', ' '))
                .Where(command => command.Contains(folder, StringComparison.Ordinal))];

        // A process can end between being listed and being read, and some may not be read at all.
        // Both count as having no command line, so they cannot break the search.
        static string ReadOrEmpty(string file)
        {
            try
            {
                return File.ReadAllText(file);
            }
            catch (Exception gone) when (gone is IOException or UnauthorizedAccessException)
            {
                return "";
            }
        }
    }

    [Fact]
    public void Without_the_decoder_a_film_cannot_be_opened_and_says_so()
    {
        var films = new ProgramFilms(patient: true, prober: "brasswick-no-such-prober");
        string film = Path.Combine(DesktopGame.ContentFolder, Assets.FilmFolder, "crossing.mp4");
        // The using inside the lambda closes the stream if the film opens against expectation, so
        // that even a failing test leaves none behind.
        FilmException failure = Assert.Throws<FilmException>(() => { using IFilmStream opened = films.Open(film, 1280, 720); });
        Assert.Contains("no film decoder", failure.Message, StringComparison.Ordinal);
        Assert.Equal((1280, 720), ProgramFilms.Fit(1280, 720, 1280, 720));
        // Fit keeps the film's shape inside the given space. The width allows 1440 / 1280 = 1.125
        // times the size and the height 1.25 times; the smaller one counts, which gives 1440 by
        // 810.
        Assert.Equal((1440, 810), ProgramFilms.Fit(1280, 720, 1440, 900));
        // Three times the size would fill this space, but a film is enlarged to twice its own size
        // at most.
        Assert.Equal((2560, 1440), ProgramFilms.Fit(1280, 720, 3840, 2160));
        // A width of 1000 calls for a height of 562.5, which has to come out as 562.
        Assert.Equal((1000, 562), ProgramFilms.Fit(1280, 720, 1000, 1000));
    }

    [Fact]
    public void A_prober_that_never_answers_is_given_up_in_time()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The stand-in prober is a shell script.");
        // The skip above already ends the test on other systems, but the compiler's platform check
        // does not know that. This plain condition is what allows the call to a method marked for
        // Linux only.
        if (OperatingSystem.IsLinux())
            GiveUpOnASilentProber();
    }

    [SupportedOSPlatform("linux")]
    private static void GiveUpOnASilentProber()
    {
        using var folder = new TempFolder();
        string prober = folder.PathOf("prober");
        // With exec the sleep takes the shell's place in the same process, so ending the prober
        // ends the sleep too and leaves no child behind.
        File.WriteAllText(prober, "#!/bin/sh\nexec sleep 60\n");
        // A script needs the right to be executed before the system starts it, and the shell has
        // to be able to read it.
        File.SetUnixFileMode(prober, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        var films = new ProgramFilms(patient: true, prober: prober, probeTime: TimeSpan.FromSeconds(0.5));
        string film = Path.Combine(DesktopGame.ContentFolder, Assets.FilmFolder, "crossing.mp4");

        var clock = Stopwatch.StartNew();
        FilmException failure = Assert.Throws<FilmException>(() => { using IFilmStream opened = films.Open(film, 1280, 720); });
        Assert.Contains("took too long", failure.Message, StringComparison.Ordinal);
        // Giving up takes half a second. Five leave room for a slow machine and are still far
        // below the sixty that the script sleeps, so waiting it out cannot pass.
        Assert.InRange(clock.Elapsed, TimeSpan.Zero, TimeSpan.FromSeconds(5));
    }

    /// <summary>
    /// Black, white, red, green and blue, with light running from 16 to 235 and 128 standing for no
    /// colour. For red, light 81 gives 1.164383 times 65, or 75.7, and the red sample 240 adds
    /// 1.596027 times 112, or 178.8. That makes 254.4 for an expected 255, within the tolerance of
    /// 2.
    /// </summary>
    [Theory]
    [InlineData(16, 128, 128, 0, 0, 0)]
    [InlineData(235, 128, 128, 255, 255, 255)]
    [InlineData(81, 90, 240, 255, 0, 0)]
    [InlineData(145, 54, 34, 0, 255, 0)]
    [InlineData(41, 240, 110, 0, 0, 255)]
    public void A_picture_in_the_film_s_own_colours_turns_into_the_colours_it_was_made_from(byte y, byte u, byte v, byte r, byte g, byte b)
    {
        // Two rows of 34: sixteen pixels at a time, and two left over. Two by two pixels share their colour sample:
        // all the light first, then the blue samples, then the red.
        const int Width = 34;
        // For two rows of 34 these are 68 light samples, then 17 blue and 17 red, one of each for
        // every square.
        byte[] yuv = [.. Enumerable.Repeat(y, Width * 2), .. Enumerable.Repeat(u, Width / 2), .. Enumerable.Repeat(v, Width / 2)];
        byte[] rgba = new byte[Width * 2 * 4];
        ProgramFilm.ToRgba(yuv, Width, 2, rgba);
        for (int pixel = 0; pixel < Width * 2; pixel++)
        {
            // C# subtracts bytes as ints, so a channel that is slightly too dark gives a small
            // negative number and does not wrap round to a large one.
            Assert.InRange(rgba[pixel * 4] - r, -2, 2);
            Assert.InRange(rgba[pixel * 4 + 1] - g, -2, 2);
            Assert.InRange(rgba[pixel * 4 + 2] - b, -2, 2);
            Assert.Equal(255, rgba[pixel * 4 + 3]);
        }
    }

    [Fact]
    public void Every_pixel_of_a_picture_takes_its_own_light_and_the_colour_of_its_square()
    {
        // A width of 38 is two runs of sixteen pixels and six left over, and six rows make three
        // rows of squares. Mistakes in moving to the next run, row or square therefore show up.
        const int Width = 38, Height = 6;
        // 342 bytes: 228 of light, then 57 blue and 57 red samples.
        byte[] yuv = new byte[Width * Height * 3 / 2];
        // The fixed seed gives the same picture on each run. Random bytes also fall outside the
        // usual range of light, so results below 0 and above 255 occur and have to be clamped.
        new Random(7).NextBytes(yuv);
        byte[] rgba = new byte[Width * Height * 4];
        ProgramFilm.ToRgba(yuv, Width, Height, rgba);

        int quarter = Width / 2 * (Height / 2);
        for (int row = 0; row < Height; row++)
        {
            for (int column = 0; column < Width; column++)
            {
                // Whole-number division gives the four pixels of a square the same sample. Column
                // 5 of row 3 has its own light at 3 * 38 + 5 = 119 and takes its colour from 1 *
                // 19 + 2 = 21, as do column 4 and both columns in row 2.
                int sample = row / 2 * (Width / 2) + column / 2;
                double light = 1.164383 * (yuv[row * Width + column] - 16), blue = yuv[Width * Height + sample] - 128.0,
                    red = yuv[Width * Height + quarter + sample] - 128.0;
                double[] expected = [light + 1.596027 * red, light - 0.391762 * blue - 0.812968 * red, light + 2.017232 * blue];
                for (int channel = 0; channel < 3; channel++)
                {
                    int at = (row * Width + column) * 4 + channel;
                    // The reference is worked out in floating point, so a difference of 2 leaves
                    // room for the rounding of a faster conversion.
                    Assert.True(Math.Abs(rgba[at] - Math.Clamp(expected[channel], 0, 255)) <= 2,
                        $"pixel {column},{row} channel {channel}: {rgba[at]} for {expected[channel]:0.0}");
                }
            }
        }
    }

    /// <summary>Plays the tutorial from the story until the film has begun.</summary>
    private static FilmView ReachTheFilm(GameDriver game)
    {
        game.WaitUntil(() => GuideStep >= 1, within: 10);
        if (game.IsOpen<UI_cg>())
            game.Click("btnClose");
        // Short steps, so that the guide is caught as it reaches the film.
        game.WaitUntil(() => GuideStep == FilmStep, within: 20, step: 0.05);
        FilmView film = WidgetLookup.BackToFront(Scene.Root).OfType<FilmView>().Single();
        // The view is there before the decoder has delivered anything. Waiting for a first picture
        // lets callers rely on a film that has really begun.
        game.WaitUntil(() => film.Picture is not null, within: 2, step: 0.01);
        return film;
    }

    /// <summary>
    /// The game's content with films of its own beside the real one: a torn copy of it, a short one without sound and a
    /// file of noise.
    /// </summary>
    private sealed class FilmContent : IDisposable
    {
        private readonly TempFolder folder = new();

        public FilmContent()
        {
            // Links save copying the other folders. The film folder has to be a real one of its
            // own, because files written through a link would end up in the content that the other
            // tests share.
            foreach (DirectoryInfo shared in new DirectoryInfo(DesktopGame.ContentFolder).GetDirectories().Where(part => part.Name != Assets.FilmFolder))
                Directory.CreateSymbolicLink(folder.PathOf(shared.Name), shared.FullName);

            string films = Directory.CreateDirectory(folder.PathOf(Assets.FilmFolder)).FullName;
            byte[] real = File.ReadAllBytes(Path.Combine(DesktopGame.ContentFolder, Assets.FilmFolder, "crossing.mp4"));
            File.WriteAllBytes(Path.Combine(films, "crossing.mp4"), real);
            // The first fifth of the file is enough for the film to open and show pictures before
            // it breaks off.
            File.WriteAllBytes(Path.Combine(films, "torn.mp4"), real[..(real.Length / 5)]);
            // A formula gives the same noise on each run. The largest product, 49,999 times 7919,
            // still fits an int, and a remainder of at most 250 fits a byte.
            File.WriteAllBytes(Path.Combine(films, "noise.mp4"), [.. Enumerable.Range(0, 50_000).Select(i => (byte)(i * 7919 % 251))]);

            // The film's first two seconds, without its sound.
            using Process cut = Process.Start(ProgramFilms.Decoder,
                ["-v", "error", "-nostdin", "-i", Path.Combine(films, "crossing.mp4"), "-t", "2", "-an", "-c", "copy", Path.Combine(films, "silent.mp4")]);
            // The copy has to be complete before a game opens it. A failed cut is reported here,
            // where its cause is plain, and not later as a film that will not play.
            cut.WaitForExit();
            Assert.Equal(0, cut.ExitCode);
        }

        public string Folder => folder.Path;

        public void Dispose() => folder.Dispose();
    }
}
