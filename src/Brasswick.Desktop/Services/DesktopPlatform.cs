/*
 * Passes the game's requests for the clipboard, links, text input and pictures on to SDL, the
 * window and the picture decoder. The language is read once, at construction. A copy or link that
 * SDL refuses becomes a warning in the log, not an exception.
 */
namespace Brasswick.Desktop.Services;

/// <summary>The operating system's small services, through SDL.</summary>
internal sealed unsafe class DesktopPlatform(GameWindow window, ILogSink log) : IPlatform
{
    private const string DefaultLanguage = "en";

    public string SystemLanguage { get; } = PreferredLanguage();

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => WarnUnless(SDL_SetClipboardText(value), "Cannot copy to the clipboard");
    }

    public void OpenLink(string url)
    {
        // Anything but a web address could start a program.
        if (WebAddress.IsValid(url))
            WarnUnless(SDL_OpenURL(url), $"Cannot open {url}");
        else
            log.Write(LogKind.Warning, $"Not a web address: {url}", null);
    }

    public void SetTextInput(PixelRect? field) => window.SetTextInput(field);

    public Texture? DecodePicture(byte[] file) => Picture.Decode(file);

    private static string PreferredLanguage()
    {
        int count;
        SDL_Locale** locales = SDL_GetPreferredLocales(&count);
        // A locale without a country would end in a dash, so "de" gives "de-" and then "de".
        string tag = locales is null || count == 0
            ? DefaultLanguage
            : $"{PtrToStringUTF8(locales[0]->language)}-{PtrToStringUTF8(locales[0]->country)}".TrimEnd('-');
        // Freed only now, since the strings read above lie in this memory.
        SDL_free((nint)locales);
        return tag;
    }

    private void WarnUnless(bool succeeded, string what)
    {
        if (!succeeded)
            log.Write(LogKind.Warning, $"{what}: {SDL_GetError()}", null);
    }
}
