namespace Brasswick.Protocol;

/// <summary>The lucky wheel's requests ("/wheel?type=…") and answers.</summary>
public static class WheelCodes
{
    public const int SlotCount = 8;

    public const int DataType = 0;
    public const int SpinType = 1;

    /// <summary>
    /// The spin's own id, given by the game: the same spin asked again under it is answered with the same slot and
    /// not counted again.
    /// </summary>
    public const string SpinId = "spin";

    /// <summary>The whole answer to a spin when none is left today; otherwise the answer is the slot won.</summary>
    public const string NoSpinsLeft = "99";
}
