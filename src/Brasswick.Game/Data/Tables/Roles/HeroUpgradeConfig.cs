namespace Brasswick.Game.Data;

/// <summary>The experience that one hero level needs.</summary>
internal sealed class HeroUpgradeConfig
{
    public int level;
    public int needexp;
}
