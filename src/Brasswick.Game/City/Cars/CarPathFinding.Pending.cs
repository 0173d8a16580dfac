namespace Brasswick.Game.City;

// TODO: drive the car.
internal sealed partial class CarPathFinding : Component
{
    public void ResetCar() { }
}
