namespace Brasswick.Game.Buildings;

// TODO: the pop-up over a building in work.
internal sealed partial class UI_build_SpeedupAndEnter : UIBase
{
    public static UI_build_SpeedupAndEnter? Instance => Scene.Find<UI_build_SpeedupAndEnter>();

    public static void Open(Structure structure, int price, Action? enter, Action speedUp, Vector3 position) { }

    public void Close() { }

    protected override Widget Layout() => new();
}
