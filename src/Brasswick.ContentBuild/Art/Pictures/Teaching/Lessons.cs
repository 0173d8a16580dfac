/*
 * Builds the looping pictures that teach by showing a hand at work. Declare enters the backing
 * wash, then makes a Collage for each lesson, lays the wash and lets a composing method fill it.
 * Some lessons come from TownLessons; the others are three-step rows made by Steps. There
 * Building, Cell, Button and Chapter supply the things to press, and Cues times the hand and the
 * answers to it.
 */
using Brasswick.ContentBuild.Art.Battle;
using static Brasswick.ContentBuild.Art.Pictures.Cues;

namespace Brasswick.ContentBuild.Art.Pictures;

/// <summary>The teaching pictures. They have no words, so one serves every language.</summary>
internal sealed class Lessons : IArtSet
{
    private const float Width = 900, Height = 460, Seconds = 5.5f;
    private const float Middle = 220;
    private const string Backing = "Pictures/wash/lesson";

    /// <summary>Draws one step of a lesson around an x, and gives back what should answer a press.</summary>
    private delegate Cutting Step(Collage lesson, float x);

    public void Declare(ArtBook book)
    {
        Collage.DeclareSwatch(book, Backing, Palette.Hex(0xb5dcdc), Palette.Hex(0x74a9c4));
        Add("road", TownLessons.Road);
        Add("move", TownLessons.Move);
        Add("link", TownLessons.Link);
        Add("join", TownLessons.Join);
        Add("hero_house", lesson => TownLessons.HeroHouse(lesson, new Troupe()));
        // Cell takes a path below UI, because its pictures come from several folders, while Button
        // and Chapter add the icon folder themselves.
        Add("weapon", Steps(Building("smithy_1", 0.52f), Cell("equip/practice_sword"), Button("bag")));
        Add("armour", Steps(Button("heroes"), Cell("portrait/fencer"), Cell("equip/leather_jerkin")));
        Add("fight", Steps(Button("map"), Chapter("skull"), Button("class_0", "red")));
        Add("explore", Steps(Button("map"), Chapter("tick"), Button("compass", "green")));
        Add("ticket", Steps(Building("site_1", 1), Cell("icon/ticket"), Building("cottage_1", 0.9f)));
        Add("switch", Steps(Building("cake_shop_1", 0.9f), Cell("item/bread"), Cell("item/egg_tart")));

        void Add(string name, Action<Collage> compose)
        {
            var lesson = new Collage(Width, Height, Seconds);
            // Laid before composing, so that it lies beneath everything in the lesson.
            lesson.Wash(Backing, 0, 0, Width, Height);
            compose(lesson);
            lesson.Declare(book, $"Pictures/teach_{name}");
        }
    }

    /// <summary>Three things in a row, which the hand presses in turn.</summary>
    private static Action<Collage> Steps(params Step[] steps) => lesson =>
    {
        (float At, SKPoint Place)[] presses =
            [.. steps.Select((_, i) => (0.15f + i * 0.27f, new SKPoint(155 + i * 295, Middle + 30)))];
        // Three steps give presses at 0.15, 0.42 and 0.69 of the loop, at x 155, 450 and 745. A
        // fourth would fall at x 1040, outside the width of 900.
        foreach ((Step step, (float at, SKPoint place)) in steps.Zip(presses))
        {
            lesson.Put("UI/kit/glow", place.X, Middle, 1.2f).Moving(Shown(at));
            // What the step gives back swells as the hand presses. For a plate with an icon that
            // is the icon alone.
            step(lesson, place.X).Moving(Bump(1.12f, at));
        }

        // No arrow follows the last step. The others swell 0.12 after a press, when the hand has
        // just set off for the next thing.
        foreach ((float at, SKPoint place) in presses[..^1])
            lesson.Put("UI/icon/arrow_right", place.X + 150, Middle, 0.5f).Moving(Bump(1.3f, at + 0.12f));
        // Two stops at the same place make the hand rest there around the press: for the first,
        // from 0.11 to 0.23, with the press at 0.15. It is added last so that it passes over the
        // rest.
        lesson.Hand([.. presses.SelectMany(it => new[] { (it.At - 0.04f, it.Place), (it.At + 0.08f, it.Place) })],
            [.. presses.Select(it => it.At)]);
    };

    /// <summary>
    /// Put 110 below the middle line, as buildings are placed by their foot and not by their
    /// centre.
    /// </summary>
    private static Step Building(string look, float scale) => (lesson, x) =>
        lesson.Put($"UI/building/{look}", x, Middle + 110, scale);

    private static Step Cell(string icon) => On("UI/kit/cell_3", 1.5f, icon, 1.2f);

    private static Step Button(string icon, string tone = "teal") =>
        On($"UI/kit/round_{tone}", 1.4f, $"icon/{icon}", 0.95f);

    private static Step Chapter(string icon) => On("UI/chapter/1", 0.46f, $"icon/{icon}", 0.6f);

    private static Step On(string plate, float plateScale, string icon, float iconScale) => (lesson, x) =>
    {
        lesson.Put(plate, x, Middle, plateScale);
        return lesson.Put($"UI/{icon}", x, Middle, iconScale);
    };
}
