namespace Brasswick.Protocol;

/// <summary>The lucky wheel's requests (<see cref="Routes.Wheel"/>) and answers.</summary>
public static class WheelCodes
{
    public const int SlotCount = 8;

    public const int DataType = 0;
    public const int SpinType = 1;

    /// <summary>The whole answer to a spin when none is left today; otherwise the answer is the slot won.</summary>
    public const string NoSpinsLeft = "99";
}
