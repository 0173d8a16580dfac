namespace Brasswick.Game.UI;

/// <summary>
/// The unseen layer behind a card that a click anywhere else puts away. Since nothing shows it, the click that puts the
/// card away still reaches the button that the player aimed at beneath it; one on the town only puts the card away.
/// </summary>
internal sealed class ClickAway : Button
{
    protected override void OnRelease(Vector2 point, bool isClick)
    {
        base.OnRelease(point, isClick);
        if (isClick && Pointer.WidgetAt(Pointer.Position)?.GetAbove<Button>() is { } aimedAt && !aimedAt.IsWithin(this))
            aimedAt.Click();
    }
}
