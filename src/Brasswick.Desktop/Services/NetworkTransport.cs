using System.Net;
using System.Net.Http.Headers;

namespace Brasswick.Desktop.Services;

/// <summary>Real HTTP, for a server named on the command line.</summary>
/// <remarks>
/// Redirects are followed here rather than by the client, a few at most and only to web addresses: a server may send
/// the game elsewhere on the web, but never to a file, and never from https down to http.
/// </remarks>
internal sealed class NetworkTransport(TimeSpan patience) : IHttpTransport
{
    public static readonly TimeSpan UsualPatience = TimeSpan.FromSeconds(10);

    /// <summary>
    /// The largest reply taken: a mailbox of thousands of letters, or a picture at the most pixels that the game
    /// decodes. A longer one fails as it arrives, before it is held whole.
    /// </summary>
    public const int MaxReplyBytes = 8 << 20;

    private const int MaxRedirects = 5;

    private readonly HttpClient client = new(new SocketsHttpHandler { AllowAutoRedirect = false })
    {
        Timeout = patience,
        MaxResponseContentBufferSize = MaxReplyBytes,
    };

    public async Task<HttpReply> Send(HttpCall call)
    {
        if (!WebAddress.IsValid(call.Url))
            return new HttpReply([], $"Not a web address: {call.Url}");

        var address = new Uri(call.Url);
        (HttpMethod method, byte[]? body) = (call.Method, call.Body);
        try
        {
            for (int redirects = 0; ; redirects++)
            {
                using var request = new HttpRequestMessage(method, address) { Content = ContentOf(body, call.ContentType) };
                using HttpResponseMessage response = await client.SendAsync(request).ConfigureAwait(false);
                if (IsRedirect(response.StatusCode) && response.Headers.Location is { } location)
                {
                    if (Redirected(address, location) is not { } next)
                        return new HttpReply([], $"HTTP {(int)response.StatusCode}: a redirect to {location} is not followed");
                    if (redirects == MaxRedirects)
                        return new HttpReply([], $"HTTP {(int)response.StatusCode}: more than {MaxRedirects} redirects");

                    // As browsers do: only 307 and 308 repeat a post; the others fetch the new address.
                    if (response.StatusCode is not (HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect))
                        (method, body) = (HttpMethod.Get, null);
                    address = next;
                    continue;
                }

                byte[] reply = await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false);
                return new HttpReply(reply, response.IsSuccessStatusCode ? null : $"HTTP {(int)response.StatusCode}");
            }
        }
        catch (Exception failure) when (failure is HttpRequestException or IOException or OperationCanceledException)
        {
            return new HttpReply([], failure.Message);
        }
    }

    private static bool IsRedirect(HttpStatusCode status) => status is HttpStatusCode.MovedPermanently or HttpStatusCode.Found
        or HttpStatusCode.SeeOther or HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect;

    /// <summary>The address that a redirect leads to, or null when it leads anywhere but the web.</summary>
    private static Uri? Redirected(Uri from, Uri location) =>
        Uri.TryCreate(from, location, out Uri? next) && next.Scheme is "http" or "https"
        && !(from.Scheme == Uri.UriSchemeHttps && next.Scheme == Uri.UriSchemeHttp)
            ? next
            : null;

    private static ByteArrayContent? ContentOf(byte[]? body, string? type) => body is null ? null : new(body)
    {
        Headers = { ContentType = type is null ? null : MediaTypeHeaderValue.Parse(type) },
    };
}
