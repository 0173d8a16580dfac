/*
 * Checks the depot, the clock text and the production buff on plain objects, with no town running.
 * Each test builds what it needs, so no state passes between them. The depot tests read back
 * through the counts and through Grids, which also shows whether an empty stack is still there.
 */
namespace Brasswick.Tests.Game;

/// <summary>A building's own store, the clock text of its cycle, and the buffs that quicken it.</summary>
public class DepotTests
{
    private const int Wheat = 1;
    private const int Flour = 2;

    [Fact]
    public void Each_stack_is_capped_and_goes_only_whole_amounts_out()
    {
        var depot = new StructureDepot();
        depot.Add(Wheat, 150);
        Assert.Equal(99, depot.GetItemCount(Wheat));
        // Leaves 95, so adding 10 would make 105 and the cap has to hold for a stack that already
        // exists too.
        depot.Delete(Wheat, 4);
        depot.Add(Wheat, 10);
        Assert.Equal("99/99", depot.GetItemCountStr(Wheat));

        depot.Add(Flour, 3);
        Assert.False(depot.Delete(Flour, 5));
        Assert.Equal(3, depot.GetItemCount(Flour));
        Assert.True(depot.Delete(Flour, 3));
        // Taking the last 3 removed the stack itself, so even a delete of 0 finds nothing and
        // returns false.
        Assert.False(depot.Delete(Flour, 0));
        Assert.Equal([Wheat], depot.Grids.Select(stack => stack.id));

        // An empty stack can stand, and goes at the next delete.
        depot.Add(Flour, 0);
        Assert.Equal(2, depot.Grids.Count);
        Assert.True(depot.Delete(Flour, 0));
        Assert.Single(depot.Grids);
    }

    [Fact]
    public void Sorting_puts_one_item_first_and_keeps_every_stack()
    {
        var depot = new StructureDepot();
        // Each id doubles as its own count, which gives four separate stacks.
        foreach (int id in (int[])[5, Flour, 7, Wheat])
            depot.Add(id, id);

        depot.Sort(Wheat);
        Assert.Equal(Wheat, depot.Grids[0].id);
        // Only the first place is promised, so the ids are put in order before they are compared.
        Assert.Equal([Wheat, Flour, 5, 7], depot.Grids.Select(stack => stack.id).Order());
        Assert.All(depot.Grids, stack => Assert.Equal(0, stack.sortIndex));
    }

    /// <summary>
    /// 90,000 seconds are 25 hours, of which the one hour past the full day is shown; a negative
    /// time reads as zero.
    /// </summary>
    [Theory]
    [InlineData(-5, "00:00:00")]
    [InlineData(3725, "01:02:05")]
    [InlineData(90_000, "01:00:00")]
    public void A_cycle_clock_drops_whole_days(int seconds, string text) => Assert.Equal(text, Structure.GetTime(seconds));

    /// <summary>
    /// Type 7 leaves 15 and 30 alone, while the car type overwrites them with 50 and 120.
    /// </summary>
    [Theory]
    [InlineData(7, 15, 30)]
    [InlineData(GameConfig.ADSTYPE_CARTIME_FACTORY, 50, 120)]
    public void A_buff_of_no_category_keeps_its_numbers_and_a_car_buff_halves_the_trips(int type, int percent, int seconds)
    {
        var buff = new ProduceBuff { _speedupRatio = 15, SpeedupSeconds = 30 };
        buff.StartBuff(type);
        Assert.Equal((percent, seconds, 1), (buff._speedupRatio, buff.SpeedupSeconds, buff.isRunning));
    }
}
