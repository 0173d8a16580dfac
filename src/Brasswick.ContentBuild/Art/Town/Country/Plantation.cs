using Brasswick.ContentBuild.Art.Town.Iso;
using Brasswick.Engine.Figures;
using static Brasswick.ContentBuild.Art.Town.Iso.Materials;

namespace Brasswick.ContentBuild.Art.Town.Country;

/// <summary>
/// Rigs of plants that grow on the <see cref="Field"/>: four stages and the harvest, each a clip whose event tells the
/// worker what to do.
/// </summary>
internal abstract class Plantation(string prefix, string[] chores) : IArtSet
{
    protected const int Ripe = 3;

    protected abstract IReadOnlyList<Plant> Plants { get; }

    public void Declare(ArtBook book)
    {
        foreach ((int index, Plant plant) in Plants.Index())
            Declare(book, $"{prefix}_{index}", plant);
    }

    /// <summary>Fills the field in a building's picture with the first of the plants, ripe.</summary>
    public void Picture(Site site)
    {
        foreach (Spot at in Field.Grid(Plants[0].Columns, Plants[0].Rows))
            site.InPictureOnly(at, pen => Plants[0].Draw(pen, Ripe));
    }

    /// <summary>Draws at the size of a stage, keeping the outline's width.</summary>
    protected static void Grown(Pen pen, int stage, Action draw)
    {
        float size = Math.Min(1, 0.42f + stage * 0.23f);
        pen.InkWidth = 1.35f / size;
        pen.At(0, 0, draw, scale: size);
    }

    private void Declare(ArtBook book, string name, Plant plant)
    {
        string[] stages = [.. Enumerable.Range(0, Ripe + 1).Select(stage => $"Building/{name}/stage_{stage}")];
        foreach ((int stage, string sprite) in stages.Index())
            book.Sprite(sprite, 100, 130, pen => pen.At(50, 116, () => plant.Draw(pen, stage))).PivotAt(50, 116);

        RigBuilder rig = book.Rig($"Building/{name}");
        Vector2[] places = [.. Field.Grid(plant.Columns, plant.Rows).Select(Field.InRig)];
        foreach ((int i, Vector2 place) in places.Index())
            rig.Part($"plant{i}", stages[0], place.X, place.Y, scale: 1 - i * 7 % 4 * 0.04f, frames: stages);

        foreach ((int stage, string chore) in chores.Index())
        {
            rig.Loop($"{name}_working_{stage}", 2, clip =>
            {
                clip.Event(0.01f, chore);
                for (int i = 0; i < places.Length; i++)
                    Sway(clip, $"plant{i}", stage, i);
            });
        }
    }

    // Upright at every whole second, since production may start the clip afresh that often.
    private static void Sway(ClipBuilder clip, string part, int stage, int index)
    {
        float lean = 1.5f + index % 3;
        clip.Flip(part, Math.Min(stage, Ripe)).Turn(part, 0, -lean, 0, lean, 0);
        if (stage > Ripe)
            clip.Even(part, RigChannel.ScaleY, [1, 1.1f, 1, 1.1f, 1]);
    }

    /// <param name="Draw">Draws one plant at a stage, around its root.</param>
    protected sealed record Plant(int Columns, int Rows, Action<Pen, int> Draw);
}
