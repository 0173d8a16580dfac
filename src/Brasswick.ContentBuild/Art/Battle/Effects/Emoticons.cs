/*
 * Builds one bubble for each entry in Thoughts: a sprite with the thought painted over a cream
 * balloon, and a rig whose only part shows that sprite in a single clip. An entry's index becomes
 * the number in its name, so reordering the array changes which picture a name stands for.
 */
using Brasswick.ContentBuild.Art.Figures;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Battle;

/// <summary>What heroes think about on the march: a song, love and dinner.</summary>
internal sealed class Emoticons : IArtSet
{
    private static readonly Action<Pen>[] Thoughts =
    [
        pen => pen.Solid(
            Outline("M-12-18 20-25V12H14V-12L-6-8V18H-12Z").Plus(Oval(-15, 17, 9, 7)).Plus(Oval(11, 11, 9, 7)),
                Dyes.Blue),
        pen => pen.Shape("M0 24C-44-4-16-36 0-12 16-36 44-4 0 24Z", Dyes.Red),
        pen =>
        {
            pen.Solid(Outline("M-4 2 14 20 20 14 2-4Z").Plus(Circle(15, 22, 5)).Plus(Circle(22, 15, 5)), Dyes.Linen);
            pen.Shape("M10 4C12-30-28-32-26-10Q-22 12 4 10Z", Palette.Copper);
        },
    ];

    public void Declare(ArtBook book)
    {
        foreach ((int number, Action<Pen> thought) in Thoughts.Index())
        {
            string name = $"{Effect.Folder}emoticon_{number}";
            book.Sprite(name, 110, 110, pen =>
            {
                pen.Flat(Oval(55, 46, 46, 39).Plus(Outline("M42 76 48 104 68 78Z")), Palette.Cream);
                pen.At(55, 46, () => thought(pen));
            }).PivotAt(48, 104);
            // The pivot (48, 104) is the tip of the tail drawn above, so the bubble grows and
            // rocks from that point.
            book.Rig(name).Part("bubble", name).Once(Effect.End, 0.9f, clip => clip
                .Scale("bubble", 0.2f, 1.15f, 0.95f, 1, 1, 1, 1).Turn("bubble", 0, 0, 8, -8, 5, 0));
        }
    }
}
