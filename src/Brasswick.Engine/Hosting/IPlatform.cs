namespace Brasswick.Engine.Hosting;

/// <summary>The small services of the operating system.</summary>
public interface IPlatform
{
    /// <summary>The user's language as a tag such as "en-GB" or "zh-TW".</summary>
    string SystemLanguage { get; }

    string Clipboard { get; set; }

    void OpenLink(string url);

    /// <summary>Turns typing and input methods on for a field, given in window pixels; null turns them off.</summary>
    void SetTextInput(PixelRect? field);

    /// <summary>Decodes a picture file from outside the game; null when it is not one, or is too large to be worth its memory.</summary>
    Texture? DecodePicture(byte[] file);
}
