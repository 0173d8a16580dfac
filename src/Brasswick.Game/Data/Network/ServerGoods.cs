using System.Diagnostics.CodeAnalysis;

namespace Brasswick.Game.Data;

/// <summary>
/// What the game takes from a server or a stored letter as payable: goods that its tables know, in a count that its
/// own rewards could pay. A server that sends more is not believed.
/// </summary>
internal static class ServerGoods
{
    /// <summary>
    /// The most that one line of the game's own rewards pays: the gold of the last prosperity gift. No honest letter
    /// or prize carries more in one line.
    /// </summary>
    public const int MaxCount = 1_000_000;

    /// <summary>No parcel of the game's own comes near it; a longer one is cut, since each line takes a cell.</summary>
    public const int MaxLines = 200;

    /// <summary>Whether the line names goods or a hero that the tables know, in a count from 1 to <see cref="MaxCount"/>.</summary>
    public static bool IsPayable([NotNullWhen(true)] OnhookGrid? line) => line switch
    {
        null => false,
        { itemtype: GameConfig.ITEMTYPE_HERO } => RolePropertyTemplateManager.GetRoleInfoTemplate(line.itemId) is not null,
        { count: < 1 or > MaxCount } => false,
        _ => IsKnown(line.itemId),
    };

    /// <summary>Whether a prize of that id and count could be paid.</summary>
    public static bool IsPayable(int itemId, int count) => count is >= 1 and <= MaxCount && IsKnown(itemId);

    /// <summary>The payable lines of a parcel, at most <see cref="MaxLines"/>; each line left out is logged.</summary>
    public static List<OnhookGrid> Payable(List<OnhookGrid>? lines, string owner)
    {
        List<OnhookGrid> payable = [];
        foreach (OnhookGrid? line in lines ?? [])
        {
            if (!IsPayable(line))
            {
                Log.Warning($"{owner} holds goods that cannot be paid, which are left out: "
                    + (line is null ? "nothing" : $"{line.count} of {line.itemId} (type {line.itemtype})"));
                continue;
            }

            if (payable.Count == MaxLines)
            {
                Log.Warning($"{owner} holds more than {MaxLines} lines of goods; the rest are left out.");
                break;
            }

            payable.Add(line);
        }

        return payable;
    }

    /// <summary>Bag, purse and ticket pools add up through this: a sum past the bound stays at the bound.</summary>
    public static int Sum(int held, long added) => int.CreateSaturating(held + added);

    private static bool IsKnown(int itemId) =>
        ItemTemplateManager.GetGameItemTemplate(itemId) is not null || GameEquipTemplateManager.GetGameEquipTemplate(itemId) is not null;
}
