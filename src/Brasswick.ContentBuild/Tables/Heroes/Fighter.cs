namespace Brasswick.ContentBuild.Tables;

/// <summary>The five attributes of a hero, soldier or enemy, before rounding.</summary>
internal sealed record Fighter(double Health, double Attack, double Defence, double Critical, double Grit)
{
    /// <summary>The hero classes, in the order of the game's class numbers.</summary>
    public static readonly string[] Classes = ["swordsman", "warrior", "archer", "musketeer", "gunslinger", "knight"];

    /// <summary>The four ranks of an army, front to back.</summary>
    public static readonly string[] Ranks = ["infantry", "archers", "gunners", "cavalry"];

    /// <summary>The clip for each of the game's actions, in their order. Every figure plays the same ones.</summary>
    public static readonly (string Action, string Clip)[] Actions =
    [
        // The game mirrors the figure for WalkRightUp and WalkLeftDown, so those two clips face the other way.
        ("Stand", "stand"), ("WalkLeftUp", "walk_left"), ("WalkRightUp", "walk_left"), ("WalkLeftDown", "walk_right"),
        ("WalkRightDown", "walk_right"), ("AttackStandby", "stand"), ("TakeOutWeapon", "draw"), ("Buff", "rally"),
        ("AttackReady", "ready"), ("AttackRun", "run"), ("Attack", "attack"), ("BeAttack", "hurt"), ("Dead", "die"),
        ("OnhookWalk", "run"), ("Win", "cheer"), ("Lose", "slump"), ("Common", "stand"),
    ];

    /// <summary>The power rating that the game shows.</summary>
    public int Power => (int)Math.Ceiling(
        Whole(Health) + 0.5 * Whole(Attack) + 2 * Whole(Defence) + 0.075 * Whole(Critical) + 5 * Whole(Grit));

    public static Fighter operator *(Fighter unit, double factor) =>
        new(unit.Health * factor, unit.Attack * factor, unit.Defence * factor, unit.Critical * factor, unit.Grit * factor);

    public static Fighter Of(Row row) => new(
        row.Int("health", min: 1), row.Int("attack", min: 1), row.Int("defence", min: 1),
        row.Int("critical", min: 1), row.Int("grit", min: 1));

    /// <summary>Rounds an attribute, but never to zero: the battle rules divide by some of them.</summary>
    public static int Whole(double value) => Math.Max(1, (int)Math.Round(value));
}
