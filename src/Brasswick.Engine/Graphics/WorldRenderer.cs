/*
 * Draws one camera's view of the world in three passes: Collect walks the node tree and keeps the
 * visuals that reach the window, their keys are sorted, and the entries are drawn from back to
 * front. The walk folds matrix, depth, alpha, grey and layer down from parent to child, so an
 * entry is drawn without looking at its ancestors again. The window, the layer mask and both lists
 * serve a single call of Draw.
 */
namespace Brasswick.Engine.Graphics;

/// <summary>Draws what a camera sees: culled, sorted by order and depth.</summary>
internal sealed class WorldRenderer
{
    private const float OutlineWidth = 4;
    private const int OutlineCopies = 8;
    private static readonly Matrix3x2 ArtToWorld = Matrix3x2.CreateScale(1 / AtlasData.PixelsPerUnit);

    private readonly List<Entry> entries = [];
    private readonly List<SortKey> keys = [];
    private Rect window;
    private uint layers;

    /// <summary>Draws within the painter's clip, and at its alpha.</summary>
    public void Draw(Camera camera, Painter painter)
    {
        (Rect clip, float alpha) = (painter.Clip, painter.Alpha);
        window = painter.Clip = clip.Intersect(camera.ScreenBounds.Transformed(Screen.ToPixels));
        layers = camera.Layers;
        if (camera.Target is null && camera.Viewport.Size == Vector2.One)
        {
            painter.List.Background = camera.Background;
        }
        else
        {
            // The window is already in pixels, so no camera matrix may apply to this fill.
            painter.Matrix = Matrix3x2.Identity;
            painter.Fill(window, camera.Background);
        }

        Collect(Scene.Root, new Inherited(camera.ToScreen * Screen.ToPixels, 0, alpha, false, 0));
        keys.Sort();
        painter.FixedScale = camera.UnitSize * Screen.PixelsPerUnit / AtlasData.PixelsPerUnit;
        foreach (SortKey key in keys)
            Draw(entries[key.Index], painter);

        (painter.Clip, painter.Alpha, painter.FixedScale) = (clip, alpha, null);
        entries.Clear();
        keys.Clear();
    }

    private static void Draw(Entry entry, Painter painter)
    {
        if (entry.Visual.Outline is { } outline)
        {
            (painter.Look, painter.OutlineColor) = (TextureLook.Silhouette, outline);
            for (int i = 0; i < OutlineCopies; i++)
            {
                (float sin, float cos) = MathF.SinCos(MathF.Tau * i / OutlineCopies);
                // The copies lie 45 degrees apart, under the picture. The shift comes after the
                // entry's matrix, so the node's own scale or turn does not change its length. The
                // matrix is set anew for each copy because a visual may alter it, as SpriteNode
                // does with its flip.
                painter.Matrix = entry.Matrix * Matrix3x2.CreateTranslation(new Vector2(cos, sin) * OutlineWidth * Screen.PixelsPerUnit);
                painter.Alpha = entry.Alpha;
                entry.Visual.Draw(painter);
            }

            painter.OutlineColor = null;
        }

        (painter.Matrix, painter.Alpha, painter.Look) = (entry.Matrix, entry.Alpha, entry.Grey ? TextureLook.Grey : TextureLook.Normal);
        entry.Visual.Draw(painter);
    }

    private void Collect(Node parent, in Inherited above)
    {
        IReadOnlyList<Node> children = parent.Children;
        for (int i = 0; i < children.Count; i++)
        {
            Node node = children[i];
            // This skips the whole branch, whereas a visual that is hidden or on another layer
            // still has its children visited.
            if (!node.IsRunning || node.Alpha <= 0 || node is Widget)
                continue;

            var state = new Inherited(
                node.LocalMatrix * above.Matrix,
                above.Depth + node.LocalPosition.Z,
                above.Alpha * node.Alpha,
                above.Grey || node.Grey,
                node.Layer ?? above.Layer);
            if (node is Visual { Visible: true } visual && (layers >> state.Layer & 1) != 0)
                Consider(visual, state);
            Collect(node, state);
        }
    }

    private void Consider(Visual visual, in Inherited state)
    {
        Matrix3x2 matrix = ArtToWorld * state.Matrix;
        if (!visual.DrawnBounds.Transformed(matrix).Overlaps(window))
            return;

        // The count before the entry is added is the index that the entry then gets.
        keys.Add(new SortKey(visual.Order, state.Depth, entries.Count));
        entries.Add(new Entry(visual, matrix, state.Alpha, state.Grey));
    }

    private readonly record struct Inherited(Matrix3x2 Matrix, float Depth, float Alpha, bool Grey, int Layer);

    private readonly record struct Entry(Visual Visual, Matrix3x2 Matrix, float Alpha, bool Grey);

    private readonly record struct SortKey(int Order, float Depth, int Index) : IComparable<SortKey>
    {
        /// <summary>
        /// Lesser orders come first, then greater depths, then the order of the walk, since
        /// List.Sort does not keep equal items in place by itself. Keys (0, 3, 0), (1, 9, 1) and
        /// (0, 5, 2) draw entries 2, 0, 1.
        /// </summary>
        public int CompareTo(SortKey other) =>
            Order != other.Order ? Order.CompareTo(other.Order)
            : Depth != other.Depth ? other.Depth.CompareTo(Depth)
            : Index.CompareTo(other.Index);
    }
}
