namespace Brasswick.Game.Buildings;

/// <summary>A building with a production cycle. Its model has a clip at rest, then its clips at work.</summary>
internal abstract class Workplace : Structure
{
    public override void OpenStructureUI()
    {
        if (IsProduceStructure)
            UIManager.Instance.OpenProductUI(this);
        else if (IsFactoryStructure)
            UIManager.Instance.OpenFactoryUI(this);
        else
            UIManager.Instance.OpenUI<UI_build_business>().Init(this);
    }

    public override void CheckAnimagionStartProduceRun() => PlayClip(CurrentProduceItemIndex + 1);

    public override void SetStructureStopState() => PlayClip(0);
}

/// <summary>The mine.</summary>
internal sealed class Mine : Workplace;

/// <summary>The food factory.</summary>
internal sealed class FoodFactory : Workplace;

/// <summary>The smeltery.</summary>
internal sealed class Smeltery : Workplace;

/// <summary>The textile mill.</summary>
internal sealed class TextileMill : Workplace;
