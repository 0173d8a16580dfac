/*
 * Draws one chapter's name, number, progress and padlock. The constructor builds the widgets once,
 * and UI_map calls Show to fill them again whenever it redraws the chapters.
 */
namespace Brasswick.Game.Battle;

/// <summary>A chapter's signboard on the world map, with how many of its stages are won.</summary>
internal sealed class ChapterCard : KitButton
{
    private readonly Label txtId;
    private readonly Label txtName;
    private readonly Bar progress;
    private readonly Image padlock;

    public ChapterCard() => this.Sized(330, 124).Holding(
        Kit.Placard(Kit.Heading().Centred().As(out txtName), Kit.Bar(Tone.Green, 32).As(out progress)).Untouchable(),
        Kit.Badge(out txtId, 72).Pin(Anchors.TopLeft, -34, 26),
        Kit.Icon("lock", 64).Pin(Anchors.TopRight, 24, 26).As(out padlock));

    /// <summary>
    /// Null until the first Show; UI_map.ClickOpenLevels ignores a card without a chapter.
    /// </summary>
    public ChapterConfig? Chapter { get; private set; }

    public void Show(ChapterConfig chapter, bool isOpen)
    {
        int[] stages = chapter.GetLevelIds();
        (Chapter, Name, txtId.Text, txtName.Text) = (chapter, $"{chapter.id}", $"{chapter.id}", chapter.mapcopyName);
        // A stage without a record fails the pattern and counts as not won.
        progress.Show(stages.Count(id => GameMain.player.GetMapcopy(id) is { IsPassed: true }), stages.Length);
        padlock.Active = !isOpen;
    }
}
