namespace Brasswick.Game.UI;

/// <summary>Makes a toggle swap two labels, and clear some pictures while it is on.</summary>
internal sealed class MyToggle(Node textOn, Node textOff, params Image[] needHideImgs) : Component
{
    protected override void OnCreate() => ((Toggle)Node).Changed += Show;

    private void Show(bool isOn)
    {
        (textOn.Active, textOff.Active) = (isOn, !isOn);
        foreach (Image picture in needHideImgs)
            picture.Tint = picture.Tint.WithAlpha(isOn ? 0 : 1);
    }
}
