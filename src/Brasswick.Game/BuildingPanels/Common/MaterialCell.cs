namespace Brasswick.Game.BuildingPanels;

/// <summary>One material of a recipe: how much is at hand, and how much is needed.</summary>
internal sealed class MaterialCell : KitButton
{
    private readonly Image icon;
    private readonly Label txtCount;

    public MaterialCell(float iconSize, Action<MaterialCell> onClick) => this.OnClick(() => onClick(this)).Holding(
        Kit.Row(Kit.Icon(size: iconSize).As(out icon), Kit.Text().As(out txtCount)).Gap(4));

    public GameItemTemplate? Item { get; private set; }

    /// <summary>Fills a row of cells from (item id, count) pairs, and hides those left over.</summary>
    public static void Show(MaterialCell[] cells, int[] recipe, Func<int, int> held)
    {
        foreach ((int index, MaterialCell cell) in cells.Index())
        {
            cell.Active = index < recipe.Length / 2;
            if (cell.Active)
                cell.Show(recipe[2 * index], held(recipe[2 * index]), recipe[2 * index + 1]);
        }
    }

    private void Show(int id, int have, int need)
    {
        (Name, Item) = ($"{id}", ItemTemplateManager.GetGameItemTemplate(id));
        icon.Sprite = ResourcesManager.LoadIconSprite(Item?.icon);
        txtCount.Text = $"{(have < need ? string.Format(GameConfig.RedColorStr, Numbers.Amount(have)) : Numbers.Amount(have))}/{Numbers.Amount(need)}";
    }
}
