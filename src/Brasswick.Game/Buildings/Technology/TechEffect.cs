namespace Brasswick.Game.Buildings;

/// <summary>What the technologies in one of a building's four slots improve, and how that is written.</summary>
internal sealed record TechEffect(string Icon, string Unit, Func<TechnologyTemplate, int> Of, Func<string> Sentence)
{
    /// <summary>Parts a sentence's promise, "once researched", from its effect.</summary>
    private const string PromiseEnd = "，";

    public static readonly TechEffect[] Slots =
    [
        new("coins", "%", tech => tech.addcoinsproduce, () => TextConstant.TechUpgradeCoinDesc),
        new("speed", "%", tech => tech.subcarrytime, () => TextConstant.TechUpgradeZjDesc),
        new("crate", "", tech => tech.addbuildingproducecount, () => TextConstant.TechUpgradeProduceDesc),
        new("car", "", tech => tech.addcarrycapacity, () => TextConstant.TechUpgradeZjrlDesc),
    ];

    public string Name => TextConstant.techcenter_techlabels[Array.IndexOf(Slots, this)];

    public string Format(int value) => $"{Numbers.Gain(value)}{Unit}";

    /// <summary>A line that was never researched gives nothing yet.</summary>
    public int ValueOf(TechnologyInstance line) => line is { level: > 0, Template: { } tech } ? Of(tech) : 0;

    /// <summary>What the next level will do or, at the top, what the line does.</summary>
    public string Describe(TechnologyInstance line)
    {
        string sentence = Sentence();
        if (line.Next is { } next)
            return string.Format(LocalizationManager.Pick(sentence, sentence.Replace(PromiseEnd, ", "), sentence), Of(next));

        string effect = string.Format(sentence.Split(PromiseEnd, 2)[^1], ValueOf(line));
        return char.ToUpperInvariant(effect[0]) + effect[1..];
    }
}
