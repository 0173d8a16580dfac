namespace Brasswick.Game.Heroes;

internal abstract partial class RoleData
{
    /// <summary>The step that the walking figure's logic has reached.</summary>
    internal HeroAiState AiState;

    public HeroAiState GetAiSate() => AiState;

    public void SetAiState(HeroAiState state) => AiState = state;

    public void SetAiState(int state) => AiState = (HeroAiState)state;

    /// <summary>The power of the unit's own attributes, without equipment.</summary>
    public int GetHeroPowerValue()
    {
        var rate = GameConfig.PowerValueRate;
        return (int)MathF.Ceiling(rate[2] * hp + rate[0] * attack + rate[1] * defense + rate[3] * crit + rate[4] * critSub);
    }
}
