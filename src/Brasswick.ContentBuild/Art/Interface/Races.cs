/*
 * Registers four head icons drawn around the origin. The three living peoples share Face, which
 * paints a skin oval, eyes and a smile; ears go down before it so that it hides their roots, and
 * hair or a muzzle goes on after it. Automaton builds its head from metal parts and does not use
 * Face.
 */
using static Brasswick.ContentBuild.Art.Interface.Enamel;
using static Brasswick.ContentBuild.Art.Interface.Finish;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Interface;

/// <summary>A face for each of the four peoples: humans, beastfolk, elves and automatons.</summary>
internal sealed class Races : IArtSet
{
    public void Declare(ArtBook book)
    {
        // The position in this array becomes the number in the icon's name, from race_0 for Human
        // to race_3 for Automaton, so reordering it swaps the faces.
        Action<Pen>[] faces = [Human, Beast, Elf, Automaton];
        foreach ((int index, Action<Pen> draw) in faces.Index())
            book.Icon($"race_{index}", draw);
    }

    private static void Human(Pen pen)
    {
        Face(pen, Skin);
        pen.Solid("M-44 8Q-56-50 0-50Q56-50 44 8Q36-6 32-16Q0-4-26-18Q-34-8-44 8Z", Hide);
    }

    private static void Beast(Pen pen)
    {
        pen.BothSides(0, 0, () => pen.Solid("M10-32L46-56L46-6Z", Copper));
        Face(pen, Amber);
        // The muzzle covers the smile that Face has just drawn, which lies between 33 and 37, and
        // makes room for the nose and mouth below.
        pen.Flat(Oval(0, 34, 19, 15), Cream);
        pen.Line("M0 28V36M-8 40L0 36L8 40M-6 27H6M0-32V-16M-14-30L-11-18M14-30L11-18", Ink, 4);
    }

    private static void Elf(Pen pen)
    {
        pen.BothSides(0, 0, () => pen.Solid("M34-2L60-18Q58 20 34 28Z", Skin.Lit(0.3f)));
        Face(pen, Skin.Lit(0.3f));
        pen.Solid("M-42 12Q-50-50 0-50Q50-50 42 12Q16 0 0-24Q-16 0-42 12Z", Green.Lit(0.3f));
    }

    private static void Automaton(Pen pen)
    {
        pen.Rod(Outline("M0-30V-46"), Steel, 5);
        pen.Jewel(0, -49, 9, Red);
        // Painted before the head, which is 88 wide, so only 12 units show at either side.
        pen.Solid(Box(-56, -4, 112, 28, 7), Copper);
        pen.Metal(Box(-44, -32, 88, 84, 22), bevel: 5);
        pen.BothSides(0, 0, () => pen.Jewel(19, 0, 13, Hex(0x6fe0f0)));
        pen.Flat(Box(-21, 25, 42, 14, 4), Cream);
        pen.Line("M-7 25V39M7 25V39", Ink, 3);
    }

    private static void Face(Pen pen, SKColor color)
    {
        pen.Solid(Oval(0, 10, 43, 45), color);
        pen.BothSides(0, 0, () => pen.Fill(Oval(17, 13, 5, 7.5f), Ink));
        pen.Line("M-9 33Q0 41 9 33", Ink, 3.5f);
    }
}
