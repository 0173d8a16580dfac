namespace Brasswick.Desktop.Services;

/// <summary>Tells web addresses from file paths and other schemes.</summary>
internal static class WebAddress
{
    public static bool IsValid(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out Uri? address) && address.Scheme is "http" or "https";
}
