/*
 * Shows a chapter's backdrop as four figures on one node, which is zoomed and shifted inside a
 * clipped widget.
 */
namespace Brasswick.Game.Battle;

/// <summary>A window onto a chapter's battlefield.</summary>
internal sealed class ChapterView : Widget
{
    private static readonly string[] Layers = ["sky", "hill", "ground", "back"];

    private readonly Node picture;

    public ChapterView(float zoom, float lift)
    {
        this.Fill().ClipsChildren = true;
        picture = Add(new Node { Scale = new Vector2(zoom), LocalPosition = new Vector3(0, lift, 0) });
    }

    public void Show(int chapter)
    {
        // The old figures go first, so that Show can be called again for another chapter.
        picture.DestroyChildren();
        foreach (string layer in Layers)
            picture.Add(new Figure($"Backdrops/{chapter}/{layer}_1")).Play();
    }
}
