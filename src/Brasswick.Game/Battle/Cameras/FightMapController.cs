namespace Brasswick.Game.Battle;

/// <summary>A chapter's battlefield, which shows one of its skies, one of its skylines and one of its grounds.</summary>
internal sealed class FightMapController : Component
{
    /// <summary>Back to front, with where each lies in the camera's view, as shares of its height.</summary>
    private static readonly (string Name, float Bottom, float Height)[] Bands =
        [("sky", 0.61f, 0.4f), ("hill", 0.63f, 0.305f), ("ground", -0.01f, 0.658f)];

    /// <summary>The backdrop's origin is at the middle of the view.</summary>
    public static Node Build(string chapter)
    {
        const float ViewHeight = 2 * MyCameraControl.HalfHeight * AtlasData.PixelsPerUnit;
        var backdrop = new Node();
        foreach ((string name, float bottom, float height) in Bands)
        {
            Node group = backdrop.Add(new Node($"map_{name}"));
            foreach (Sprite picture in Assets.SpritesIn($"Battle/map_{chapter}_{name}_").OrderBy(sprite => sprite.Name))
                group.Add(new Frieze(picture, (bottom - 0.5f) * ViewHeight, height * ViewHeight));
        }

        return backdrop.Attach(new FightMapController()).Node;
    }

    protected override void OnStart()
    {
        foreach (Node group in Node.Children)
        {
            int chosen = MathTools.GetRandom(group.Children.Count);
            foreach ((int index, Node picture) in group.Children.Index())
                picture.Active = index == chosen;
        }
    }

    /// <summary>A picture repeated sideways, farther than any camera goes.</summary>
    private sealed class Frieze : Visual
    {
        private const float HalfLength = 50 * AtlasData.PixelsPerUnit;

        /// <summary>Hides the seam that a picture's soft edge would leave.</summary>
        private const float Overlap = 1.5f;

        private readonly Sprite picture;

        public Frieze(Sprite picture, float bottom, float height)
        {
            (this.picture, Order) = (picture, BattleTemplates.BackdropOrder);
            DrawnBounds = new Rect(-HalfLength, bottom, 2 * HalfLength, height);
        }

        public override Rect DrawnBounds { get; }

        protected override void Draw(Painter painter)
        {
            Vector2 size = picture.Size * (DrawnBounds.Height / picture.Size.Y);
            Rect seen = painter.Clip.Transformed(painter.Matrix.Inverse());
            float pitch = size.X - Overlap;
            for (float left = MathF.Floor((seen.Left - Overlap) / pitch) * pitch; left < seen.Right; left += pitch)
                painter.Draw(picture, new Rect(new Vector2(left, DrawnBounds.Bottom), size), Tint);
        }
    }
}
