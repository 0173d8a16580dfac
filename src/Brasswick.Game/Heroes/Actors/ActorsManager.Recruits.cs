namespace Brasswick.Game.Heroes;

internal static partial class ActorsManager
{
    public static int GetRandom(int max) => Random.Shared.Next(max);

    /// <summary>A weighted index. The first entry has one chance more than its weight, the last one fewer.</summary>
    public static int GetRandomNum(IReadOnlyList<int> weights) => IndexOfRoll(weights, GetRandom(weights.Sum()));

    /// <summary>The first index at which the running sum of the weights reaches the roll.</summary>
    internal static int IndexOfRoll(IReadOnlyList<int> weights, int roll)
    {
        int sum = 0;
        for (int i = 0; i < weights.Count; i++)
        {
            sum += weights[i];
            if (sum >= roll)
                return i;
        }

        return 0;
    }
}
