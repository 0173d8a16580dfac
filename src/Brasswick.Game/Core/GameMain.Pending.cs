namespace Brasswick.Game.Core;

// TODO: the game scene's controller.
internal sealed partial class GameMain
{
    public static PlayerData player { get => field ??= new(); set; }
}
