/*
 * Turns the progress of production into a growth stage of the plant on the field, while frame
 * events from that plant drive the worker's figure.
 */
namespace Brasswick.Game.Buildings;

/// <summary>A producer whose plants grow in stages, and call their worker to each stage's chore.</summary>
internal abstract class Plantation(string plants, string worker) : Homestead(plants)
{
    private const int GrowthStages = 4;
    private const int HarvestStage = 4;

    private Figure? farmer;

    /// <summary>
    /// A lower rate means a later stage: at 0.4, (1 - 0.4) * 4 gives 2.4 and so stage 2. At 0 the
    /// result is 4, which the clamp holds at 3, since 4 is the harvest clip.
    /// </summary>
    public override void UpdateProduceAnimation() =>
        ShowStage(ShowProduct(), Math.Clamp((int)((1 - GetProgressRate()) * GrowthStages), 0, GrowthStages - 1));

    public override void PlayGatherAnimation() => ShowStage(ShowProduct(), HarvestStage);

    protected override void OnCreate()
    {
        base.OnCreate();
        farmer = buildingGameObject.Add(Looping($"Building/{worker}"));
        farmer.LocalPosition = 2 * InFront;
    }

    protected override void OnFieldEvent(string name) => farmer?.Continue(name);

    protected override void ShowRipe(Figure product) => ShowStage(product, GrowthStages - 1);

    private static void ShowStage(Figure crop, int stage) => crop.Continue($"{crop.Name}_working_{stage}");
}

/// <summary>The farm.</summary>
internal sealed class Farm() : Plantation("crop", "farmer")
{
    public override void StopCurrentCropAnimation() => ShowProduct().Stop();
}

/// <summary>The sawmill.</summary>
internal sealed class Timbermill() : Plantation("wood", "lumberjack");
