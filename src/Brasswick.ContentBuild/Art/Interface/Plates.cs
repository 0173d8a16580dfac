/*
 * Declares backgrounds that stretch to fit their content, along with a few pieces of set size. A
 * frame is drawn small and its inset marks off the border, so rounded corners and ornaments have
 * to end within the inset or stretching would distort them. Card, Rimmed and QualityCell are
 * shared painters that take colours, and Chosen adds a glowing edge on top of Card. Within a
 * painter the order matters: fills come first, then shading, and the outline usually last so that
 * nothing dulls it.
 */
using Brasswick.Engine.Graphics;
using static Brasswick.ContentBuild.Art.Interface.Enamel;
using static Brasswick.ContentBuild.Art.Interface.Finish;
using static Brasswick.ContentBuild.Art.Kit.Palette;
using static Brasswick.ContentBuild.Art.Kit.Shapes;

namespace Brasswick.ContentBuild.Art.Interface;

/// <summary>What content lies on: cards, dark plates, picture frames, bubbles and item cells.</summary>
internal sealed class Plates : IArtSet
{
    private const float Side = 96;
    private const float CellSide = 120;

    /// <summary>
    /// The order is the ranking: index 0 becomes cell_1 with quality 1, and index 5 becomes cell_6.
    /// QualityCell adds decoration from 4 and again from 5, so moving a colour also changes its
    /// ornament.
    /// </summary>
    private static readonly SKColor[] Qualities =
        [Hex(0xb9ad98), Hex(0x5aa844), Hex(0x4090d0), Hex(0x9a58cc), Hex(0xf09a26), Hex(0xdc4434)];

    public void Declare(ArtBook book)
    {
        book.Frame("card", Side, Side, 30, pen => Card(pen, Hex(0xfff9e8), Hex(0xf6e8c6), Tan));
        book.Frame("card_locked", Side, Side, 30, pen => Card(pen, Hex(0xd9d0bd), Hex(0xcbc0aa), Hex(0x9d917c)));
        book.Frame("card_chosen", Side, Side, 30, Chosen);
        book.Frame("card_dark", Side, Side, 30, Dark);
        book.Frame("inset", Side, Side, 30, Hollow);
        book.Frame("plate", Side, Side, 32, pen => Rimmed(pen, Hex(0x57392e), Hex(0x33221f)));
        book.Frame("note", Side, Side, 32, pen => Rimmed(pen, Hex(0xfff7e0), Hex(0xeedcb4)));
        book.Frame("shade", 48, 48, 23, pen => pen.Fill(Inset(48, 48, 0.5f, 22), Soot.Faded(0.78f)));
        book.Frame("cover", 48, 48, 20, pen => pen.Fill(Inset(48, 48, 2, 14), Soot.Faded(0.55f)));
        book.Frame("highlight", Side, Side, 36, Highlight);
        book.Frame("stage", 300, 240, 20, Stage).AtDensity(1.25f);
        book.Frame("rule", 120, 14, Insets.Of(50, 6), Rule);
        book.Frame("bubble", Side, Side, 36, Bubble);
        book.Piece("bubble_tail", 40, 26, BubbleTail);
        book.Piece("bubble_round", 112, 130, RoundBubble);
        book.Frame("cell", CellSide, CellSide, 24, EmptyCell);
        foreach ((int index, SKColor color) in Qualities.Index())
            book.Piece($"cell_{index + 1}", CellSide, CellSide, pen => QualityCell(pen, color, index + 1)).AtDensity(1.2f);
    }

    private static void Card(Pen pen, SKColor top, SKColor bottom, SKColor edge)
    {
        // The card stops at 90.5, so its shadow, moved down by 4, ends at 94.5 and still fits the
        // canvas of 96. The corners end at 16, well inside the inset of 30.
        SKPath card = Box(2, 1.5f, Side - 4, Side - 7, 14);
        pen.Fill(card.Moved(0, 4), edge.Faded(0.55f));
        pen.FillDown(card, top, bottom);
        pen.Bevel(card, 3, light: 0.7f, dark: 0.05f);
        pen.Stroke(card, edge, 2);
    }

    private static void Chosen(Pen pen)
    {
        Card(pen, Hex(0xfffbe2), Hex(0xffe9a8), Amber.Deep(0.25f));
        SKPath edge = Box(4.5f, 4, Side - 9, Side - 12, 12);
        pen.Vignette(edge, Gold.Faded(0.6f), 6);
        pen.Stroke(edge, Amber, 4);
    }

    private static void Dark(Pen pen)
    {
        SKPath card = Inset(Side, Side, 2, 14);
        pen.FillDown(card, Hex(0x5c3e32), Hex(0x422c26));
        pen.Bevel(card, 3, light: 0.14f);
        pen.Stroke(Inset(Side, Side, 7, 10), Brass.Faded(0.3f), 1.3f);
        pen.Ink(card);
    }

    private static void Hollow(Pen pen)
    {
        SKPath hollow = Box(1, 1, Side - 2, Side - 4, 14);
        // Painted before the hollow and 2 units lower, so only a pale lip shows along the bottom
        // edge, which makes the surface look sunken.
        pen.Fill(hollow.Moved(0, 2), White.Faded(0.6f));
        pen.Fill(hollow, Hex(0xe2cda0));
        pen.Vignette(hollow, Tan.Deep(0.2f).Faded(0.6f), 3.5f, 3);
        pen.Stroke(hollow, Tan.Faded(0.8f), 1.5f);
    }

    private static void Rimmed(Pen pen, SKColor top, SKColor bottom)
    {
        SKPath rim = Box(2, 2, Side - 4, Side - 8, 20);
        pen.DropShadow(rim);
        pen.Metal(rim);
        // The face lies 7 units inside the rim on all sides, and its radius is smaller by the same
        // 7, 20 to 13, so the metal border keeps an even width round the corners.
        SKPath face = Box(9, 9, Side - 18, Side - 22, 13);
        pen.FillDown(face, top, bottom);
        pen.Vignette(face, Soot.Faded(0.35f), 2.5f, 2);
        pen.Stroke(face, Ink, 2);
    }

    private static void Highlight(Pen pen)
    {
        SKPath edge = Inset(Side, Side, 9, 18);
        pen.Fill(Thick(edge, 9), Gold, 3);
        // Three strokes on one path, each narrower than the last, leave bands: cream 2 wide in the
        // middle, gold 2.25 on either side and dark amber 1.75 outside that.
        pen.Stroke(edge, Amber.Deep(0.6f), 10);
        pen.Stroke(edge, Gold, 6.5f);
        pen.Stroke(edge, Cream, 2);
    }

    /// <summary>Sky and far hills for a building or a hero to stand against, soft enough to bear stretching.</summary>
    private static void Stage(Pen pen)
    {
        SKPath view = Inset(300, 240, 2, 14);
        pen.FillDown(view, Hex(0x6db4d8), Hex(0xbfe2e4), Hex(0xfbf0cf), Hex(0xfbf0cf));
        // The hills run to the full 300 by 240 and depend on this clip for the rounded corners.
        // They are painted from the farthest to the nearest, each starting lower than the one
        // before.
        pen.Inside(view, () =>
        {
            pen.Glow(150, 120, 130, Cream.Faded(0.7f));
            foreach ((float x, float y, float size) in (ReadOnlySpan<(float, float, float)>)[(52, 52, 1), (246, 38, 0.8f), (226, 88, 0.5f)])
                pen.At(x, y, () => pen.Fill(Outline("M-32 8Q-32-3-19-2Q-16-16-1-14Q9-18 15-6Q32-7 32 8Z"), White.Faded(0.8f), 1), scale: size);
            pen.Fill(Outline("M0 150Q40 118 90 144T190 140T300 134V240H0Z"), Hex(0xa5cdb4), 0.8f);
            pen.Fill(Outline("M0 160Q60 146 130 162T300 154V240H0Z"), Hex(0x94c184), 0.6f);
            pen.FillDown(Outline("M0 180Q150 160 300 180V240H0Z"), Hex(0x9cc765), Grass.Shaded(0.1f));
        });
        pen.Vignette(view, Soot.Faded(0.35f), 3, 2);
        pen.Ink(view);
    }

    private static void Rule(Pen pen) => pen.BothSides(60, 7, () =>
    {
        // The bar goes half a unit past the centre, so it overlaps its mirror image and leaves no
        // seam. It fills the 20 by 2 middle that stretches, while the diamonds stay in the end
        // caps.
        pen.Fill(Box(-44, -1, 44.5f, 2), Tan);
        pen.Fill(Outline("M-58 0L-51-5L-44 0L-51 5Z"), Tan);
    });

    private static void Bubble(Pen pen)
    {
        SKPath body = Inset(Side, Side, 2, 26);
        pen.FillDown(body, Hex(0xfffdf3), Cream);
        pen.Stroke(body, Ink, 3);
    }

    private static void BubbleTail(Pen pen)
    {
        // The flat strip, 4 units high, can cover the bubble's 3-unit outline where the tail
        // joins, and the cream matches the lower end of the bubble's gradient. The ink follows
        // just the two slopes, leaving the top open.
        pen.Fill(Outline("M3 0H37V4L20 23L3 4Z"), Cream);
        pen.Line("M3 4L20 23L37 4", Ink, 3);
    }

    private static void RoundBubble(Pen pen)
    {
        // Joining disc and point into one path first gives the metal a single outline, with no
        // line where they meet.
        SKPath pin = Circle(56, 55, 52).Plus(Outline("M36 98L56 126L76 98Z"));
        pen.InkWidth = 3.2f;
        pen.Metal(pin);
        pen.FillDown(Circle(56, 55, 44), White, Parchment);
        pen.Stroke(Circle(56, 55, 44), Ink.Faded(0.7f), 2);
    }

    private static void EmptyCell(Pen pen)
    {
        SKPath hollow = Inset(CellSide, CellSide, 3, 15);
        pen.Fill(hollow, Hex(0x6b4a30).Faded(0.28f));
        pen.Vignette(hollow, Soot.Faded(0.4f), 4, 3);
        pen.Stroke(hollow, Hex(0x9a774a).Faded(0.8f), 2);
    }

    private static void QualityCell(Pen pen, SKColor color, int quality)
    {
        SKPath rim = Inset(CellSide, CellSide, 2, 16);
        pen.FillDown(rim, color.Lit(0.55f), color.Lit(0.15f), color.Shaded(0.15f));
        pen.Bevel(rim, 3);
        pen.Ink(rim);
        SKPath face = Inset(CellSide, CellSide, 8.5f, 10);
        pen.Dome(face, color);
        // The star's points reach 110 from the centre, far beyond the face, so that inside the
        // clip they appear as rays running off the edge.
        if (quality >= 4)
            pen.Inside(face, () => pen.Fill(Star(60, 60, 110, 22, 12), White.Faded(0.13f)));
        pen.Vignette(face, Soot.Faded(0.4f), 3, 2);
        pen.Stroke(face, color.Shaded(0.6f), 1.6f);
        // Qualities 1 to 4 end here; 5 and 6 go on to the gold corners.
        if (quality < 5)
            return;

        pen.InkWidth = 2;
        // One mount, drawn for the top left corner relative to the cell's centre at (60, 60), is
        // turned by 0, 90, 180 and 270 degrees to fill the four corners.
        for (int turn = 0; turn < 360; turn += 90)
            pen.At(60, 60, () => pen.Metal(Outline("M-58-32V-44Q-58-58-44-58H-32Q-34-48-44-44Q-48-34-58-32Z"), Gold, 1.5f), turn);
    }
}
