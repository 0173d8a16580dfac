namespace Brasswick.Desktop.Services;

/// <summary>Tells web addresses from file paths and other schemes.</summary>
internal static class WebAddress
{
    private const int HighestPort = 65535;

    public static bool IsValid(string text) => Fault(text) is null;

    /// <summary>What is wrong with the address, to follow the option's name; null for a good one.</summary>
    public static string? Fault(string text)
    {
        if (Uri.TryCreate(text, UriKind.Absolute, out Uri? address))
        {
            return address.Scheme is not ("http" or "https") ? $"needs an address that starts with http:// or https://, not '{text}'."
                : address.Port == 0 ? $"names the port 0 in '{text}'; a port is a number from 1 to {HighestPort}."
                : null;
        }

        return PortOf(text) is { } port && !(int.TryParse(port, out int number) && number is > 0 and <= HighestPort)
            ? $"names the port {port} in '{text}'; a port is a number from 1 to {HighestPort}."
            : text.StartsWith("http://", StringComparison.OrdinalIgnoreCase) || text.StartsWith("https://", StringComparison.OrdinalIgnoreCase)
            ? $"cannot read '{text}' as a web address."
            : $"needs an address that starts with http:// or https://, not '{text}'.";
    }

    /// <summary>The digits after the host's colon in "scheme://host:port/...", or null where there are none.</summary>
    private static string? PortOf(string text)
    {
        int start = text.IndexOf("://", StringComparison.Ordinal);
        if (start < 0)
            return null;

        string authority = text[(start + 3)..].Split('/', '?', '#')[0];
        int colon = authority.LastIndexOf(':');
        string port = colon < 0 || authority.EndsWith(']') ? "" : authority[(colon + 1)..];
        return port.Length > 0 && port.All(char.IsAsciiDigit) ? port : null;
    }
}
