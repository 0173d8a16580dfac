using Brasswick.Game.Core;
using Brasswick.Game.Data;

namespace Brasswick.Tests.Game.UI;

/// <summary>The first town, with the tutorial behind it.</summary>
internal static class FreePlay
{
    public static Setup Setup { get; } = Setup.NewGame.After(static _ =>
    {
        GameMain.player.isGuided = 1;
        GameDataManager.SavePlayerData();
    });
}
