namespace Brasswick.Game.UI;

/// <summary>A panel that stays in the scene and is only shown and hidden.</summary>
internal abstract class UI_PermanentBase : Panel
{
    public void OnUIEnable()
    {
        SetShown(true);
        BringToFront();
    }

    public void OnUIDisable() => SetShown(false);
}
