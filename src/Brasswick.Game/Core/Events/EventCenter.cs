/*
 * Keeps one combined delegate per event type in a static table. The first listener added fixes the
 * argument type, and adding, removing or broadcasting with another type throws until the last
 * listener is gone or ClearEvents runs.
 */
namespace Brasswick.Game.Core;

/// <summary>A listener of <see cref="EventCenter"/>.</summary>
internal delegate void CallBack<T>(T arg);

/// <summary>The event bus. Listeners run at once, in the order in which they were added.</summary>
internal static class EventCenter
{
    private static readonly Dictionary<EventType, Delegate> m_EventTable = [];

    public static bool HasEventType(EventType eventType) => m_EventTable.ContainsKey(eventType);

    public static void ClearEvents() => m_EventTable.Clear();

    public static void AddListener<T>(EventType eventType, CallBack<T> callBack)
    {
        Delegate? chain = m_EventTable.GetValueOrDefault(eventType);
        // Null passes as the first listener of the event; a CallBack<int> on a chain of
        // CallBack<int[]> throws.
        if (chain is not (null or CallBack<T>))
        {
            throw new InvalidOperationException($"添加监听错误：当前尝试为事件类型{eventType}添加不同的委托，"
                + $"原本的委托是{chain.GetType()}，现要添加的委托是{callBack.GetType()}");
        }

        m_EventTable[eventType] = Delegate.Combine(chain, callBack);
    }

    public static void RemoveListener<T>(EventType eventType, CallBack<T> callBack)
    {
        if (!m_EventTable.TryGetValue(eventType, out Delegate? chain))
            return;
        if (chain is not CallBack<T>)
        {
            throw new InvalidOperationException($"移除监听错误：尝试为事件{eventType}移除不同的委托，"
                + $"原先的委托为{chain.GetType()}，现在要移除的委托为{callBack.GetType()}");
        }

        // Takes out one occurrence, so a listener added twice stays once. An emptied chain gives
        // null, and its key goes too, which keeps HasEventType truthful.
        if (Delegate.Remove(chain, callBack) is { } rest)
            m_EventTable[eventType] = rest;
        else
            m_EventTable.Remove(eventType);
    }

    public static void Broadcast<T>(EventType eventType, T arg)
    {
        if (!m_EventTable.TryGetValue(eventType, out Delegate? chain))
            return;
        if (chain is not CallBack<T> listeners)
            throw new InvalidOperationException($"事件广播错误：事件{eventType}存在不同的委托类型");

        // Delegates are immutable, so listeners added or removed during this call count only from
        // the next broadcast. An exception skips the remaining listeners and reaches the
        // broadcaster.
        listeners(arg);
    }
}
