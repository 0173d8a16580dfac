/*
 * Builds a catalogue card from one template row, entirely in the constructor. Counts, prices and
 * the lock are read once there, so a later change in the town shows only when
 * UI_BuildingList.ChooseType makes new cards. After that only the look changes, through Mark,
 * which the list calls on its cards whenever the choice moves.
 */
namespace Brasswick.Game.Buildings;

/// <summary>A kind of building in the catalogue: how many stand, what one gives and what it costs.</summary>
internal sealed class BuildingCard : Card
{
    private const float CardHeight = 236;
    private const float PictureWidth = 186;
    private const float MaterialsHeight = 42;
    private const float MaskStrength = 0.6f;

    /// <summary>
    /// Picture and Mark both read this, so the constructor sets it before building any content.
    /// </summary>
    private readonly bool isLocked;

    public BuildingCard(BuildingTemplate row, int index, bool isNew)
    {
        (Index, Name, isLocked) = (index, $"{index}", Catalogue.IsLocked(row));
        this.Tall(CardHeight);
        // Materials without an item are filtered out before they become buttons, while the row
        // keeps its fixed height, so cards with fewer materials still line up.
        Hold(Kit.Row(
            Picture(row).Wide(PictureWidth),
            Kit.Column(
                Kit.Row(Kit.Heading(row.GetName()).Named("title_name").Grow(), Count(row)).Gap(Theme.SmallGap),
                Kit.Row(Gain(BuildingGain.Main(row)), Gain(BuildingGain.Soldiers(row))),
                Kit.Rule(),
                Kit.Row(Price(BuildingNeed.Water(row)), Price(BuildingNeed.Steam(row)), Price(BuildingNeed.Gold(row)))
                    .Gap(Theme.SmallGap),
                Kit.Row(BuildingNeed.Materials(row).Where(need => need.Item is not null).Select(Material)).Tall(MaterialsHeight))
                .Gap(4).Centred().Grow()).Grow());
        if (isNew)
            Content.Add(Kit.Piece("point_blue").Named("bluepoint").Pin(Anchors.TopLeft, 2, -2).Pulsing());
        Mark(chosen: false);
    }

    /// <summary>Its building's place in the tab's list. A quest may move the card itself to the front.</summary>
    public int Index { get; }

    /// <summary>
    /// Being chosen outranks being locked, and a locked card falls back to its locked look when the
    /// choice moves on.
    /// </summary>
    public void Mark(bool chosen) => Look = chosen ? CardLook.Chosen : isLocked ? CardLook.Locked : CardLook.Normal;

    /// <summary>
    /// Turns to the bad colour as soon as no more may be built: 3 standing with a limit of 3 leaves
    /// room for 0.
    /// </summary>
    private static Label Count(BuildingTemplate row) => Kit.Text(
        Numbers.Of(GameDataManager.GetStructureCount(row), Catalogue.LimitOf(row)),
        Catalogue.RoomFor(row) > 0 ? Theme.Accent : Theme.Bad).Named("title_count");

    private static Cost Gain(BuildingGain gain) =>
        Kit.Cost(gain.Icon, Theme.Good).Show(Numbers.Gain(gain.Amount)).Set(it => it.Active = gain.Amount > 0);

    /// <summary>
    /// A count of 0 hides the price. Material wraps this too, so a material with an item but no
    /// count shows no price on its button.
    /// </summary>
    private static Cost Price(BuildingNeed need) =>
        Kit.Cost(need.Item?.icon).Show(need.Count, need.IsMet).Set(it => it.Active = need.Count > 0);

    private static KitButton Material(BuildingNeed need) =>
        Kit.Clickable(() => need.ShowSource(TextConstant.common_getpathtitle), Price(need)).Named("material");

    private static Widget Mask() => Kit.Layers(
        Kit.Frame("cover").Set(it => it.Alpha = MaskStrength),
        Kit.Icon("lock", 64).Pin(Anchors.BottomRight, -6, 6)).Over().Named("mask");

    private Image Picture(BuildingTemplate row)
    {
        // A missing icon is only logged; the card is still built, so one bad row does not empty
        // the tab.
        if (row.icon.Length == 0)
            Log.Error("Cant find icon in UI_BuildingList.InitHouseInfoItem()");
        Image stage = Kit.Stage(Kit.Picture(row.icon).Set(it => it.Grey = isLocked)).Pad(10);
        return isLocked ? stage.With(Mask()) : stage;
    }
}
