namespace Brasswick.Game.Quests;

/// <summary>A prize on the wheel, in its own brass socket, with the light that runs round the wheel.</summary>
internal sealed class WheelSlot : Widget
{
    public const float SocketSize = 132;

    private readonly Image mask;

    public WheelSlot()
    {
        this.Sized(SocketSize).With(
            Kit.Piece("wheel_socket").Sized(SocketSize + 28).Pin(Anchors.Centre).Untouchable(),
            Cell = Kit.Cell(SocketSize - 16).Pin(Anchors.Centre),
            mask = Kit.Piece("wheel_glow").Sized(SocketSize + 56).Pin(Anchors.Centre).Untouchable().Hidden());
    }

    public ItemCell Cell { get; }

    /// <summary>Whether the running light is on this slot.</summary>
    public bool IsLit
    {
        get => mask.Active;
        set => mask.Active = value;
    }

    /// <summary>What pressing the slot shows; letting go does nothing.</summary>
    public void SetPress(Action action)
    {
        Cell.Pressed -= pressed;
        pressed = action;
        Cell.Pressed += pressed;
    }

    private Action? pressed;
}
