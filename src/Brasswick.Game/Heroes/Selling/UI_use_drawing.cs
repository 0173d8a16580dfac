namespace Brasswick.Game.Heroes;

/// <summary>A dialog for a blueprint and its materials. Nothing in the game opens it: it shows placeholder text, and closes.</summary>
internal sealed partial class UI_use_drawing : ItemDialog
{
    public void SetHintInfo(string name, string source) => (txtHintName.Text, txtHintSource.Text) = (name, source);

    public void SetMetrialInfo(int slot, int number, string icon) => metrials[slot].Show(icon, count: $"{number}");

    protected override void OnStart() => SetSource(string.Format(TextConstant.GetPathTitleWithColor, PlaceholderSource));

    private void OnPointerDown(Widget slot)
    {
        GoHint.Active = true;
        GoHint.Position = slot.Position + new Vector3(0, GoHint.Size.Y, 0);
    }

    private void OnPointerUp() => GoHint.Active = false;
}
