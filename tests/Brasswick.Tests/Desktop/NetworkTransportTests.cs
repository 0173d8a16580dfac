/*
 * Tests NetworkTransport against a plain TCP listener on loopback, so that each test decides every
 * byte of the answer. Answer accepts one connection, reads until the request ends with a given
 * text, replies, closes the socket and hands back the request for checking. Failures are expected
 * as replies whose Succeeded is false, not as exceptions.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Brasswick.Desktop.Services;

namespace Brasswick.Tests.Desktop;

public sealed class NetworkTransportTests : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly string address;

    public NetworkTransportTests()
    {
        listener.Start();
        address = $"http://{listener.LocalEndpoint}";
    }

    public void Dispose() => listener.Dispose();

    /// <summary>
    /// The third answer promises 9 bytes and closes after 3, so "cut" must not pass for a whole
    /// reply.
    /// </summary>
    [Theory]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 2\r\n\r\n42", "42")]
    [InlineData("HTTP/1.1 500 Oops\r\nContent-Length: 1\r\n\r\n1", null)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 9\r\n\r\ncut", null)]
    [InlineData("rubbish\r\n\r\n", null)]
    public async Task A_post_arrives_whole_and_only_a_good_answer_counts_as_success(string answer, string? expected)
    {
        Task<string> request = Answer(answer, untilItEndsWith: "{}");

        HttpReply reply = await new NetworkTransport(TimeSpan.FromMinutes(1))
            .Send(new HttpCall(HttpMethod.Post, $"{address}/mail?id=a%26b", [.. "{}"u8], "application/json;charset=utf-8"));

        Assert.Equal(expected, reply.Succeeded ? reply.Text : null);
        // The escaped %26 has to arrive as it was sent; as a bare & it would split the query in
        // two.
        Assert.StartsWith("POST /mail?id=a%26b ", await request);
        Assert.Contains("application/json;", await request);
    }

    [Fact]
    public async Task A_server_that_is_silent_or_down_gives_a_failed_reply()
    {
        var transport = new NetworkTransport(TimeSpan.FromMilliseconds(100));
        var call = new HttpCall(HttpMethod.Get, address);

        // Nothing accepts this connection, but the listener's queue still lets the client connect,
        // so it waits in silence until its 100 milliseconds are up. After Stop the connection
        // itself fails.
        Assert.False((await transport.Send(call)).Succeeded);
        listener.Stop();
        Assert.False((await transport.Send(call)).Succeeded);
    }

    [Theory]
    [InlineData("file:///etc/hostname")]
    [InlineData("ftp://127.0.0.1/picture.png")]
    [InlineData("data:text/plain,1")]
    public async Task A_redirect_is_followed_only_to_a_web_address(string target)
    {
        Task<string> request = Answer($"HTTP/1.1 302 Found\r\nLocation: {target}\r\nContent-Length: 0\r\n\r\n", untilItEndsWith: "\r\n\r\n");

        HttpReply reply = await new NetworkTransport(TimeSpan.FromMinutes(1)).Send(new HttpCall(HttpMethod.Get, $"{address}/notice"));

        // The request has arrived, so the failure below comes from the redirect and not from an
        // unreachable server.
        await request;
        Assert.False(reply.Succeeded);
        Assert.Empty(reply.Body);
    }

    [Fact]
    public async Task A_redirect_to_the_web_is_followed_and_a_reply_past_the_bound_fails()
    {
        var transport = new NetworkTransport(TimeSpan.FromMinutes(1));
        // The send is not awaited yet, because it completes only after both connections below have
        // been answered. The 302 turns the POST into a GET without a body, so the second request
        // ends at the blank line.
        Task<HttpReply> reply = transport.Send(new HttpCall(HttpMethod.Post, $"{address}/mail", [.. "{}"u8], "application/json"));
        string first = await Answer($"HTTP/1.1 302 Found\r\nLocation: {address}/moved?x=1\r\nContent-Length: 0\r\n\r\n", "{}");
        string second = await Answer("HTTP/1.1 200 OK\r\nContent-Length: 2\r\n\r\n42", "\r\n\r\n");

        Assert.StartsWith("POST /mail ", first);
        Assert.StartsWith("GET /moved?x=1 ", second);
        Assert.Equal("42", (await reply).Text);

        Task<HttpReply> large = transport.Send(new HttpCall(HttpMethod.Get, $"{address}/dorvaxeldata/zentarok/big.png"));
        // No body follows: a length one byte above the bound must be enough to fail.
        await Answer($"HTTP/1.1 200 OK\r\nContent-Length: {NetworkTransport.MaxReplyBytes + 1}\r\n\r\n", "\r\n\r\n");
        Assert.False((await large).Succeeded);
    }

    private async Task<string> Answer(string answer, string untilItEndsWith)
    {
        using Socket client = await listener.AcceptSocketAsync();
        byte[] buffer = new byte[4096];
        string request = "";
        // The whole text so far is tested, so an ending split over two receives is still seen. A
        // client that closes early ends the loop with 0 bytes.
        while (!request.EndsWith(untilItEndsWith, StringComparison.Ordinal)
            && await client.ReceiveAsync(buffer) is > 0 and var count)
            request += Encoding.UTF8.GetString(buffer, 0, count);
        await client.SendAsync(Encoding.UTF8.GetBytes(answer));
        return request;
    }
}
