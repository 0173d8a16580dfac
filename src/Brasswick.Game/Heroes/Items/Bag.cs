namespace Brasswick.Game.Heroes;

/// <summary>The player's inventory: a row of grids that grows with the bag's level.</summary>
internal sealed partial class Bag
{
    /// <summary>The bag's level: its row in the bag table.</summary>
    public int extendsCount;
    public List<BagGrid> grids = [];

    private static List<BagUpgrade> Levels => TemplateDataManager.bagConfig.grids;

    /// <summary>Gives a new bag the grids of its level.</summary>
    public void InitBagGrids() => AppendGrids(Levels[extendsCount].gridcount);

    public void UpgradeBag()
    {
        if (extendsCount >= Levels.Count - 1)
            return;

        extendsCount++;
        AppendGrids(Levels[extendsCount].gridcount - grids.Count);
    }

    public int GetItemCountByTemplateId(int templateId) =>
        grids.Where(grid => grid.item is { } item && item.templateId == templateId && HasRow(item))
            .Sum(grid => grid.count);

    public int GetEmptyGridsCount() => grids.Count(grid => grid.IsEmpty);

    public int GetHadItemGridsCount() => grids.Count - GetEmptyGridsCount();

    /// <summary>An id that no piece has. Worn pieces count, because they may come back into the bag.</summary>
    public int GetItemNewInstanceId() =>
        grids.Select(grid => grid.item)
            .Concat(GameMain.player.herosData.SelectMany(hero => hero.equipIds))
            .Select(item => item?.InstanceId ?? 0)
            .DefaultIfEmpty()
            .Max() + 1;

    /// <summary>Tells the main screen whether any piece is still unseen.</summary>
    public void CheckBagIsHasNewEquip() =>
        EventCenter.Broadcast(EventType.GetNewEquip, grids.Exists(grid => grid.timeMark > 0));

    public List<OnhookGrid> CloneBag() => CloneBagInfo(grids);

    /// <summary>One line for each grid, with item id 0 for an empty one.</summary>
    public static List<OnhookGrid> CloneBagInfo(List<BagGrid> grids) =>
        grids.ConvertAll(grid => new OnhookGrid { itemId = grid.item?.templateId ?? 0, count = grid.count });

    /// <summary>Takes the whole amount or nothing; without <paramref name="iscommit"/> it only tests.</summary>
    public bool DelGameItemByTemplateId(int templateId, int count, bool iscommit)
    {
        List<BagGrid> stacks = grids.FindAll(grid => grid.Holds(templateId));
        if (stacks.Sum(grid => grid.count) < count)
            return false;

        for (int i = 0; iscommit && count > 0; i++)
        {
            int taken = Math.Min(count, stacks[i].count);
            stacks[i].Take(taken);
            count -= taken;
        }

        return true;
    }

    public bool UseGameItemByTemplateId(int templateId, int count)
    {
        if (!DelGameItemByTemplateId(templateId, count, true))
            return false;

        QuestionManager.Instance.AddUseBagItem(templateId, count);
        return true;
    }

    /// <summary>Empties the whole grid of that piece, whatever <paramref name="count"/> says.</summary>
    public bool DelGameItemByInsId(int insId, int count, bool iscommit)
    {
        if (grids.Find(grid => grid.item?.InstanceId == insId) is not { } found)
            return false;

        if (iscommit)
            found.Take(found.count);
        return true;
    }

    public void DelGameItemByBagGrid(BagGrid grid, int count)
    {
        grid.Take(count);
        if (grid.IsEmpty)
            grid.timeMark = 0;
    }

    public void DelGameItemByGridIndexTemplateId(int gridIndex, int templateId, int count)
    {
        if (grids[gridIndex].Holds(templateId))
            grids[gridIndex].Take(count);
    }

    private static bool HasRow(GameItem item) =>
        item.GetItemTemplate() is not null || item.GetEquipTemplate() is not null;

    private void AppendGrids(int count)
    {
        for (int i = 0; i < count; i++)
            grids.Add(new BagGrid());
    }
}
