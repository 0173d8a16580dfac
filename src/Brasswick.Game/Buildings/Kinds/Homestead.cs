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

    /// <summary>The figure of the present product, which replaces any other on the field.</summary>
    protected Figure ShowProduct()
    {
        if (onField is not null && shownIndex == CurrentProduceItemIndex)
            return onField;

        onField?.Destroy();
        shownIndex = CurrentProduceItemIndex;
        onField = buildingGameObject.Add(Looping($"Building/{produce}_{shownIndex}"));
        onField.LocalPosition = InFront;
        onField.FrameEvent += OnFieldEvent;
        return onField;
    }

    protected virtual void OnFieldEvent(string name) { }
}

/// <summary>The ranch.</summary>
internal sealed class Rangeland() : Homestead("animal");
