namespace Brasswick.Game.Battle;

/// <summary>One troop of a stage's garrison: a soldier standing over his name and their number.</summary>
internal sealed class EnemyTroopCell : Widget
{
    private const float Zoom = 0.9f;

    private readonly FigureView troops_act;
    private readonly Label name_text;
    private readonly Label icon_number;
    private readonly Image plate;

    public EnemyTroopCell() => this.Fill().Wide(240).With(Kit.Column(
        Kit.Figure().Grow().Set(it => it.Zoom = Zoom).As(out troops_act),
        Kit.Shade(
            Kit.Text("", Theme.LightNote).Centred().As(out name_text),
            Kit.Text("", Theme.LightAccent).Centred().As(out icon_number)).As(out plate)));

    /// <summary>
    /// An entry of no soldiers keeps its place in the row, empty, without the plate of its name; a slot that the stage
    /// lists nothing for is hidden.
    /// </summary>
    public void Show(MapCopyOwn? troop)
    {
        SoldierData? soldier = troop is { count: > 0 } ? SoldierDisplay.Find(troop.id) : null;
        SoldierDisplay.ShowEnemy(troops_act, soldier);
        troops_act.Active = plate.Active = soldier is not null;
        (name_text.Text, icon_number.Text) = soldier is null ? ("", "") : (soldier.name ?? "", $"{troop?.count}");
        Active = troop is not null;
    }
}
