using static Brasswick.Protocol.WheelCodes;

namespace Brasswick.LocalServer;

/// <summary>The lucky wheel: the same eight slots for everyone, and a few spins a day.</summary>
public sealed partial class GameServer
{
    private ServerReply Wheel(User user)
    {
        Refill(user);
        return Number(user["type"]) switch
        {
            DataType => ServerReply.Text(string.Join(':',
                [user.Record.SpinsLeft, .. Slots().SelectMany(slot => new[] { slot.ItemId, slot.Count })])),
            SpinType => Spin(user),
            _ => ServerReply.BadRequest,
        };
    }

    private ServerReply Spin(User user)
    {
        IReadOnlyList<WheelSlot> slots = Slots();
        int total = slots.Sum(slot => slot.Weight);
        if (user.Record.SpinsLeft <= 0 || total <= 0)
            return ServerReply.Text(NoSpinsLeft);

        int roll = random.Next(total);
        int won = 0;
        while (roll >= slots[won].Weight)
            roll -= slots[won++].Weight;
        user.Change(record => record.SpinsLeft--);
        return ServerReply.Text(won);
    }

    /// <summary>The spins start over on each new day.</summary>
    private void Refill(User user)
    {
        int today = Today;
        if (user.Record.SpinDay != today || user.Record.SpinsLeft > Content.SpinsPerDay)
            user.Change(record => (record.SpinDay, record.SpinsLeft) = (today, Content.SpinsPerDay));
    }

    /// <summary>Always eight; empty slots stand in for content that is missing.</summary>
    private IReadOnlyList<WheelSlot> Slots() => Content.Wheel.Count == SlotCount
        ? Content.Wheel
        : [.. Enumerable.Repeat(new WheelSlot(0, 0, 0), SlotCount)];
}
