/*
 * Names the kinds of gain tip, numbered from 1, so the enum's default matches none.
 */
namespace Brasswick.Game.UI;

// TODO: the floating gain tips.
internal sealed partial class BuoyancyPromptManager
{
    public enum itemTipType
    {
        glod = 1,
        diamond = 2,
        equip = 3,
        item = 4,
        collect = 5,
        twoRext = 6,
        speedticket = 7,
    }
}
