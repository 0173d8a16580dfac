using static Brasswick.Protocol.WheelCodes;

namespace Brasswick.LocalServer;

/// <summary>The lucky wheel: the same eight slots for everyone, and a few spins a day.</summary>
public sealed partial class GameServer
{
    private ServerReply Wheel(User user)
    {
        Refill(user);
        return Number(user[QueryKeys.Type]) switch
        {
            DataType => ServerReply.Text(string.Join(':',
                [user.Record.SpinsLeft, .. Slots().SelectMany(slot => new[] { slot.ItemId, slot.Count })])),
            SpinType => Spin(user),
            _ => ServerReply.BadRequest,
        };
    }

    /// <summary>Draws a slot; a spin asked again under the id of the last one gets the same slot, uncounted.</summary>
    private ServerReply Spin(User user)
    {
        string? id = user[QueryKeys.Spin] is { Length: > 0 and <= 64 } given ? given : null;
        if (id is not null && user.Record.LastSpinId == id && user.Record.LastSpinSlot is >= 0 and < SlotCount)
            return ServerReply.Text(user.Record.LastSpinSlot);

        IReadOnlyList<WheelSlot> slots = Slots();
        int total = slots.Sum(slot => slot.Weight);
        if (user.Record.SpinsLeft <= 0 || total <= 0)
            return ServerReply.Text(NoSpinsLeft);

        int roll = random.Next(total);
        int won = 0;
        while (roll >= slots[won].Weight)
            roll -= slots[won++].Weight;
        user.Change(record => (record.SpinsLeft, record.LastSpinId, record.LastSpinSlot) = (record.SpinsLeft - 1, id, won));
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
