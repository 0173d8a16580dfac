/*
 * Shows one museum collection and reports a click on its claim button to the callback given at
 * construction. SetItemInfo fills the row and may be called again on the same row, as the museum
 * panel does after a claim. The row itself pays nothing and changes no progress.
 */
namespace Brasswick.Game.BuildingPanels;

/// <summary>One collection of the museum: its showcase, and the button that claims a complete set's reward.</summary>
internal sealed class CollectionRow : Card
{
    private const int Places = 5;

    private readonly Label txtName;
    private readonly Label txtClaims;
    private readonly ExhibitCell[] exhibits;
    private readonly TextButton btnReward;

    public CollectionRow(Action<CollectionRow> onClaim) => Hold(
        Kit.Row(Kit.Heading().Grow().As(out txtName), Kit.Note().As(out txtClaims)),
        Kit.Row(
            Kit.Row(Kit.Many(out exhibits, Places, _ => new ExhibitCell())).Gap(4),
            Kit.Column(
                Kit.Text(TextConstant.museum_rewardtext, Theme.Accent).Centred(),
                Kit.Buttons(Kit.Button("", Tone.Green, () => onClaim(this)).WithCost("diamond").As(out btnReward)))
                .Gap(Theme.SmallGap).Centred().Grow()));

    /// <summary>
    /// The collection's place in Player.museumItems. The claim callback uses it to find the
    /// collection that the row stands for.
    /// </summary>
    public int Index { get; private set; }

    public void SetItemInfo(int index, MuseumItemData progress)
    {
        GameMuseumTemplate? collection = progress.GetTemplate();
        (Index, Name) = (index, $"{index}");
        txtName.Text = collection?.name ?? "";
        txtClaims.Text = string.Format(TextConstant.museum_rewardedcounthint, progress.hadGetCount);
        btnReward.Cost.Show(progress.NextReward);
        (btnReward.Grey, IsChosen) = (!progress.HasUnclaimedSet, progress.HasUnclaimedSet);
        (int ItemId, int Count)[] pieces = [.. (collection?.itemIds ?? []).Zip(progress.itemHadCount)];
        // Zip stops at the shorter list, so a piece needs both an id and a count. With 3 pieces,
        // places 0 to 2 are filled and 3 and 4 are marked unused; without a template all five are
        // unused, and pieces after the fifth have no cell.
        foreach ((int place, ExhibitCell exhibit) in exhibits.Index())
        {
            if (place < pieces.Length)
                exhibit.Show(pieces[place].ItemId, pieces[place].Count);
            else
                exhibit.ShowUnused();
        }
    }
}
