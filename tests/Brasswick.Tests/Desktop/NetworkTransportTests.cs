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
        Assert.StartsWith("POST /mail?id=a%26b ", await request);
        Assert.Contains("application/json;", await request);
    }

    [Fact]
    public async Task A_server_that_is_silent_or_down_gives_a_failed_reply()
    {
        var transport = new NetworkTransport(TimeSpan.FromMilliseconds(100));
        var call = new HttpCall(HttpMethod.Get, address);

        Assert.False((await transport.Send(call)).Succeeded);
        listener.Stop();
        Assert.False((await transport.Send(call)).Succeeded);
    }

    private async Task<string> Answer(string answer, string untilItEndsWith)
    {
        using Socket client = await listener.AcceptSocketAsync();
        byte[] buffer = new byte[4096];
        string request = "";
        while (!request.EndsWith(untilItEndsWith, StringComparison.Ordinal)
            && await client.ReceiveAsync(buffer) is > 0 and var count)
            request += Encoding.UTF8.GetString(buffer, 0, count);
        await client.SendAsync(Encoding.UTF8.GetBytes(answer));
        return request;
    }
}
