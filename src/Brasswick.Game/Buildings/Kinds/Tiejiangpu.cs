namespace Brasswick.Game.Buildings;

/// <summary>The smithy, which opens once there is a house for a hero to arm.</summary>
internal sealed class Tiejiangpu : Structure
{
    public override void OpenStructureUI()
    {
        if (Player.haveHeroHouse == 0 && !GameDataManager.HaveHeroHouse())
        {
            UIManager.Instance.ShowTextRemind(TextConstant.needhint_needherohouse, 1);
            return;
        }

        UIManager.Instance.OpenUI<UI_build_smithy>().Init(this);
    }
}
