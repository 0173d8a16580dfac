using System.Collections;

namespace Brasswick.Game.Core;

/// <summary>Numbered texts, such as tab labels. One that a translation lacks reads as empty.</summary>
internal sealed class TextList(string[] texts) : IReadOnlyList<string>
{
    public int Length => texts.Length;

    public int Count => texts.Length;

    public string this[int index] => texts.ElementAtOrDefault(index) ?? "";

    public IEnumerator<string> GetEnumerator() => texts.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
