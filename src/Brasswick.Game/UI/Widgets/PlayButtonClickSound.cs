namespace Brasswick.Game.UI;

/// <summary>Gives a plain button the click that the kit's buttons have.</summary>
internal sealed class PlayButtonClickSound : Component
{
    protected override void OnCreate() => (Node as Button)?.Clicked += Kit.PlayClick;
}
