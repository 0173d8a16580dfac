namespace Brasswick.Protocol;

/// <summary>The paths that the game asks its server for. What each one answers stands in the codes beside this file.</summary>
public static class Routes
{
    /// <summary>Posted by the game; the answer tells whether a new day has begun for the player (<see cref="TimePostCodes"/>).</summary>
    public const string PostTime = "/posttime";

    /// <summary>The server's clock, in seconds since 1970.</summary>
    public const string GetTime = "/gettime";

    /// <summary>The mailbox (<see cref="MailCodes"/>).</summary>
    public const string Mail = "/mail";

    /// <summary>The sign-in book (<see cref="SignInCodes"/>).</summary>
    public const string SignIn = "/check";

    /// <summary>The lucky wheel (<see cref="WheelCodes"/>).</summary>
    public const string Wheel = "/wheel";

    /// <summary>The notices and their gifts (<see cref="GiftCodes"/>).</summary>
    public const string Notice = "/notice";

    /// <summary>A gift code (<see cref="GiftCodes"/>).</summary>
    public const string Redeem = "/redeem";

    /// <summary>
    /// The file server's folder of the game's files, such as the notices' pictures: a file is asked for as "/", this
    /// folder and its name.
    /// </summary>
    public const string FileFolder = "dorvaxeldata/zentarok/";
}

/// <summary>The names in the query of a request to <see cref="Routes"/>.</summary>
public static class QueryKeys
{
    /// <summary>What a route is asked to do, by the request types in the codes of that route.</summary>
    public const string Type = "type";

    /// <summary>The player, as the time post, the mail and a gift code name them.</summary>
    public const string Id = "id";

    /// <summary>The player, as the sign-in book, the wheel and the notices name them.</summary>
    public const string UserId = "userid";

    /// <summary>The day of the sign-in book to sign.</summary>
    public const string Day = "day";

    /// <summary>The sign-in book's box to claim.</summary>
    public const string Box = "check_total";

    /// <summary>The notice whose gift is claimed.</summary>
    public const string NoticeId = "noticeid";

    /// <summary>The gift code as the player typed it.</summary>
    public const string Code = "redeem";

    /// <summary>
    /// The spin's own id, given by the game: the same spin asked again under it is answered with the same slot and
    /// not counted again.
    /// </summary>
    public const string Spin = "spin";
}
