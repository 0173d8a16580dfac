/*
 * Answers the game's platform calls from memory, keeping opened links, clipboard and typing state
 * for tests to read; only pictures get real work.
 */
using Brasswick.Desktop.Graphics;

namespace Brasswick.Tests.Harness;

/// <summary>An operating system that only notes what it is asked.</summary>
internal sealed class TestPlatform(Locale locale) : IPlatform
{
    public string SystemLanguage => locale.Tag();

    public string Clipboard { get; set; } = "";

    public List<string> OpenedLinks { get; } = [];

    public bool IsTyping { get; private set; }

    public void OpenLink(string url) => OpenedLinks.Add(url);

    /// <summary>
    /// Null ends typing; the field's place is not kept.
    /// </summary>
    public void SetTextInput(PixelRect? field) => IsTyping = field is not null;

    public Texture? DecodePicture(byte[] file) => Picture.Decode(file);
}
