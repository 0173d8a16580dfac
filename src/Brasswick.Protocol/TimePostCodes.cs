namespace Brasswick.Protocol;

/// <summary>The time post (<see cref="Routes.PostTime"/>), whose answer tells whether a new day has begun for the player.</summary>
public static class TimePostCodes
{
    /// <summary>The body of every post.</summary>
    public const string Body = "1";

    public const string NewDay = "1";
    public const string SameDay = "0";
}
