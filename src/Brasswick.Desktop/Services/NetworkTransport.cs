using System.Net.Http.Headers;

namespace Brasswick.Desktop.Services;

/// <summary>Real HTTP, for a server named on the command line.</summary>
internal sealed class NetworkTransport(TimeSpan patience) : IHttpTransport
{
    public static readonly TimeSpan UsualPatience = TimeSpan.FromSeconds(10);

    private const int MaxReplyBytes = 16 << 20;

    private readonly HttpClient client = new() { Timeout = patience, MaxResponseContentBufferSize = MaxReplyBytes };

    public async Task<HttpReply> Send(HttpCall call)
    {
        if (!WebAddress.IsValid(call.Url))
            return new HttpReply([], $"Not a web address: {call.Url}");

        using var request = new HttpRequestMessage(call.Method, call.Url) { Content = ContentOf(call) };
        try
        {
            using HttpResponseMessage response = await client.SendAsync(request).ConfigureAwait(false);
            byte[] body = await response.Content.ReadAsByteArrayAsync().ConfigureAwait(false);
            return new HttpReply(body, response.IsSuccessStatusCode ? null : $"HTTP {(int)response.StatusCode}");
        }
        catch (Exception failure) when (failure is HttpRequestException or IOException or OperationCanceledException)
        {
            return new HttpReply([], failure.Message);
        }
    }

    private static ByteArrayContent? ContentOf(HttpCall call) => call.Body is null ? null : new(call.Body)
    {
        Headers = { ContentType = call.ContentType is null ? null : MediaTypeHeaderValue.Parse(call.ContentType) },
    };
}
