/*
 * Runs the base creation before listening for notices, and opens its panel by name.
 */
namespace Brasswick.Game.Buildings;

/// <summary>The museum.</summary>
internal sealed class Museum : Structure
{
    public override void OpenStructureUI() => UIManager.Instance.OpenUI("UI_build_museum");

    protected override void OnCreate()
    {
        base.OnCreate();
        ListenForNotices();
    }
}
