namespace Brasswick.Protocol;

/// <summary>The sign-in book's requests (<see cref="Routes.SignIn"/>) and the numbers of its answers.</summary>
public static class SignInCodes
{
    /// <summary>The days of one cycle, and the boxes for days signed all told.</summary>
    public const int DayCount = 30;
    public const int BoxCount = 6;

    /// <summary>The request types.</summary>
    public const int ListType = 0;
    public const int SignTodayType = 1;
    public const int SignMissedDayType = 2;
    public const int ClaimBoxType = 3;

    /// <summary>A day's state in the list.</summary>
    public const int DayUnsigned = 0;
    public const int DaySigned = 1;

    /// <summary>The code that begins the answer to a signature, read as a number.</summary>
    public const int Failed = 0;
    public const int Signed = 1;
    public const int AlreadySigned = 98;
    public const int NotYet = 99;

    /// <summary>The whole answer to a box's claim, compared as text.</summary>
    public const string BoxGranted = "1";
    public const string BoxRefused = "0";

    /// <summary>A box's state.</summary>
    public const int BoxLocked = 0;
    public const int BoxReady = 1;
    public const int BoxClaimed = 2;
}
