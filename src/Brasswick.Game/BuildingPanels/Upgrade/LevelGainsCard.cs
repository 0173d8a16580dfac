/*
 * Lists what a given level of a building brings. Show first adds a row for each good the level
 * opens or increases, then the sentences from Capacity and Specialities, which choose by the
 * building's small type. The upgrade dialog uses one card for the current level and one for the
 * next, so everything is read from the row passed in, apart from the soldier limit, which comes
 * from the game's data.
 */
namespace Brasswick.Game.BuildingPanels;

/// <summary>The list of what one level of a building gives.</summary>
internal sealed class LevelGainsCard : Card
{
    private readonly Stack lines;

    public LevelGainsCard() => Hold(Kit.Column().Gap(Theme.SmallGap).Pad(8).As(out lines));

    public void Show(Structure building, BuildingTemplate row)
    {
        building.GetCurrentLevelOpenProduceItems(row, out List<string> names, out List<string> icons, out List<int> values);
        // The old lines go first, so the card can be shown again for another building or level.
        lines.DestroyChildren();
        foreach ((string name, string icon, int value) in names.Zip(icons, values))
        {
            // Unlocked is a marker in place of an amount: the row then has the opening hint as its
            // caption and the good's name as its value. Any other value is shown as a gain beside
            // the name.
            lines.Add(value == HintRow.Unlocked
                ? new GainRow().Show(icon, TextConstant.upgrade_openhint, name)
                : new GainRow().Show(icon, name, Numbers.Gain(value)));
        }
        foreach ((string icon, string text) in Capacity(building, row).Concat(Specialities(row)))
        {
            Label sentence = Kit.Paragraph(UIBase.WithLineBreaks(text)).Set(it => it.Alignment = Anchors.Left);
            lines.Add(Kit.Row(Kit.Icon(icon), sentence.Grow()).Gap(Theme.SmallGap));
        }
    }

    /// <summary>
    /// Picks the sentence for what the row's stock means. The workplace test comes first, so it
    /// wins over the small type; after it, stock reads as soldiers for houses, as goods for a depot
    /// and as gold for a bank.
    /// </summary>
    private static IEnumerable<(string Icon, string Text)> Capacity(Structure building, BuildingTemplate row)
    {
        (string Icon, string Format)? line = row.smallType switch
        {
            _ when building.IsWorkplace => ("crate", TextConstant.upgrade_itemcapacityhint),
            SMALLTYPES.House or (>= SMALLTYPES.Gaojigongyu and <= SMALLTYPES.Haozhai) =>
                (GameConfig.SoldierIcon, TextConstant.upgrade_soldiercounthint),
            SMALLTYPES.Depot => ("crate", TextConstant.depot_capacitylabel),
            SMALLTYPES.Bank => ("coins", TextConstant.upgrade_goldcapacityhint),
            _ => null,
        };
        // The pattern does not match a null line, so a type without a sentence gives an empty
        // list, as does a stock of zero.
        return row.stock > 0 && line is var (icon, format) ? [(icon, string.Format(format, Numbers.Amount(row.stock)))] : [];
    }

    /// <summary>
    /// Adds what stock cannot express. A tavern whose level has no configuration falls through to
    /// the empty list, and a barrack gives two sentences: its soldiers with the current limit in
    /// colour, and the soldier level it can drill.
    /// </summary>
    private static IEnumerable<(string Icon, string Text)> Specialities(BuildingTemplate row) => row.smallType switch
    {
        SMALLTYPES.Tavern when TemplateDataManager.tavernConfig.GetConfig(row.Level) is { qualityMax: var best } =>
        [
            ("heroes", TextConstant.upgrade_colorpurpleratio
                + string.Format(GameConfig.QualityColor[best], TextConstant.qualityColorDesc[best])),
        ],
        SMALLTYPES.TownHall => [("key", TextConstant.upgrade_townhallunlockhint)],
        SMALLTYPES.Barrack =>
        [
            (GameConfig.SoldierIcon, string.Format(
                TextConstant.upgrade_soldiercountlimtchange,
                Numbers.Amount(row.addSoldier),
                $"<color=#FFE400>{Numbers.Amount(GameDataManager.GetSoldiersLimitCount_House())}</color>")),
            ("upgrade", string.Format(TextConstant.upgrade_candrillsoldierlevelhint, row.Level)),
        ],
        SMALLTYPES.HeroHouse =>
            [("strength", string.Format(TextConstant.upgrade_recoverstrengthhint, row.recoveryHpTime, row.recoveryHpValue))],
        _ => [],
    };
}
