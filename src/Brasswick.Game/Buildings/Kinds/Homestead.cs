namespace Brasswick.Game.Buildings;

/// <summary>A producer with a field, on which its present product stands.</summary>
/// <param name="produce">The rigs of its products are named this and their place in the list.</param>
internal abstract class Homestead(string produce) : Workplace
{
    private Figure? onField;
    private int shownIndex;

    public override void CheckAnimagionStartProduceRun()
    {
        base.CheckAnimagionStartProduceRun();
        UpdateProduceAnimation();
    }

    public override void UpdateProduceAnimation() => ShowProduct();

    public override Figure Showpiece(BuildingTemplate row)
    {
        Figure yard = base.Showpiece(row);
        ShowRipe(yard.Add(new Figure(RigOf(0))));
        return yard;
    }

    protected virtual void ShowRipe(Figure product) => product.Play();

    /// <summary>The figure of the present product, which replaces any other on the field.</summary>
    protected Figure ShowProduct()
    {
        if (onField is not null && shownIndex == CurrentProduceItemIndex)
            return onField;

        onField?.Destroy();
        shownIndex = CurrentProduceItemIndex;
        onField = buildingGameObject.Add(Looping(RigOf(shownIndex)));
        onField.LocalPosition = InFront;
        onField.FrameEvent += OnFieldEvent;
        return onField;
    }

    protected virtual void OnFieldEvent(string name) { }

    private string RigOf(int product) => $"Building/{produce}_{product}";
}

/// <summary>The ranch.</summary>
internal sealed class Rangeland() : Homestead("animal");
