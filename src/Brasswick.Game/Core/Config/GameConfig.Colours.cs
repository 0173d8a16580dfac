namespace Brasswick.Game.Core;

// The markup wrappers take their text as {0}. The quality tables are indexed by a row's quality, 1 to 6.
internal static partial class GameConfig
{
    /// <summary>Wraps a price that the player cannot pay.</summary>
    public const string RedColorStr = "<color=#ff0000>{0}</color>";

    public const string ItemCountNotEnough = "<color=#e20b05>{0}</color>";
    public const string ItemCountNotEnoughOutline = "#8f0804";

    public static readonly string[] qualityDesc = ["无", "白", "绿", "蓝", "紫", "橙", "红"];

    public static readonly string[] QualityColor =
    [
        "<color=#ffffff>{0}</color>",
        "<color=#ffffff>{0}</color>",
        "<color=#3cff00>{0}</color>",
        "<color=#00eaff>{0}</color>",
        "<color=#fc00ff>{0}</color>",
        "<color=#ffde00>{0}</color>",
        "<color=#ff3115>{0}</color>",
    ];

    public static readonly string[] QualityOutlineColor =
        ["#676767", "#676767", "#159001", "#008bec", "#8e0082", "#c57e02", "#a10000"];

    /// <summary>By <see cref="HeroWorkState"/>.</summary>
    public static readonly string[] HeroStateOutlineColor = ["#a10000", "#159001", "#676767", "#676767"];
}
