/*
 * Runs NetworkTransport against a raw socket server on loopback, so that an answer can break rules
 * an HTTP server library would keep. Each case starts Serve in the background, sends one GET with
 * a patience of two seconds and expects a failed, empty reply in under six. Serve hands each
 * connection to Answer, which reads the request and then misbehaves as the Hostility value says.
 * Dispose cancels the token they share, which ends the endless loops.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Brasswick.Desktop.Services;

namespace Brasswick.Tests.Desktop;

/// <summary>A server that answers in ways no honest one does: each ends in a failed reply, soon, and throws nothing.</summary>
public sealed class HostileTransportTests : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    private readonly string address;

    public HostileTransportTests()
    {
        // Port 0 lets the system choose a free port, so the address can be built only after Start,
        // when LocalEndpoint holds the real one.
        listener.Start();
        address = $"http://{listener.LocalEndpoint}";
    }

    public enum Hostility
    {
        RedirectLoop,
        HugeHeader,
        Trickle,
        EndlessChunks,
        ChunksPastTheBound,
    }

    public void Dispose()
    {
        // Cancelling comes first, so that pending accepts and sends are told to stop before the
        // listener and the token source go.
        stop.Cancel();
        listener.Dispose();
        stop.Dispose();
    }

    [Theory]
    [InlineData(Hostility.RedirectLoop)]
    [InlineData(Hostility.HugeHeader)]
    [InlineData(Hostility.Trickle)]
    [InlineData(Hostility.EndlessChunks)]
    [InlineData(Hostility.ChunksPastTheBound)]
    public async Task A_hostile_answer_fails_within_the_patience_and_throws_nothing(Hostility hostility)
    {
        // Not awaited, because it runs until the test is disposed.
        _ = Serve(hostility);
        var clock = Stopwatch.StartNew();

        HttpReply reply = await new NetworkTransport(Patience).Send(new HttpCall(HttpMethod.Get, $"{address}/mail"));

        Assert.False(reply.Succeeded);
        Assert.Empty(reply.Body);
        // Three times the patience leaves room for a busy machine, yet catches a transport whose
        // clock starts again with each byte it receives.
        Assert.True(clock.Elapsed < 3 * Patience, $"It took {clock.Elapsed}.");
    }

    /// <summary>Answers every connection in the same hostile way, until the test ends.</summary>
    private async Task Serve(Hostility hostility)
    {
        CancellationToken token = stop.Token;
        try
        {
            while (!token.IsCancellationRequested)
            {
                Socket client = await listener.AcceptSocketAsync(token);
                // Each connection has its own task, so the loop is soon back for the next one.
                // RedirectLoop needs that, as Answer closes the socket after each redirect.
                _ = Task.Run(() => Answer(client, hostility, token), token);
            }
        }
        catch (Exception failure) when (failure is OperationCanceledException or SocketException or ObjectDisposedException)
        {
            // The test has ended.
        }
    }

    private async Task Answer(Socket client, Hostility hostility, CancellationToken token)
    {
        using (client)
        {
            try
            {
                byte[] buffer = new byte[4096];
                string request = "";
                // The whole request so far is searched, so a blank line split over two receives is
                // still found. A receive of 0 bytes means that the client has closed, and ends the
                // loop too.
                while (!request.Contains("\r\n\r\n", StringComparison.Ordinal) && await client.ReceiveAsync(buffer, token) is > 0 and var count)
                    request += Encoding.ASCII.GetString(buffer, 0, count);

                switch (hostility)
                {
                    case Hostility.RedirectLoop:
                        // The target is the address just asked for, so each hop earns the same
                        // redirect again.
                        await Send(client, $"HTTP/1.1 302 Found\r\nLocation: {address}/mail\r\nContent-Length: 0\r\n\r\n", token);
                        break;
                    case Hostility.HugeHeader:
                        await Send(client, $"HTTP/1.1 200 OK\r\nX-Pad: {new string('a', 4 << 20)}\r\nContent-Length: 1\r\n\r\n1", token);
                        break;
                    case Hostility.Trickle:
                        // At one byte every 50 milliseconds, the 100000 promised would take over
                        // 80 minutes.
                        await Send(client, "HTTP/1.1 200 OK\r\nContent-Length: 100000\r\n\r\n", token);
                        while (true)
                        {
                            await Send(client, "1", token);
                            await Task.Delay(50, token);
                        }

                    case Hostility.EndlessChunks:
                        await Send(client, "HTTP/1.1 200 OK\r\nTransfer-Encoding: chunked\r\n\r\n", token);
                        while (true)
                        {
                            // A whole chunk of one byte; the chunk of length 0 that would end the
                            // body is never sent.
                            await Send(client, "1\r\n1\r\n", token);
                            await Task.Delay(50, token);
                        }

                    case Hostility.ChunksPastTheBound:
                        await Send(client, "HTTP/1.1 200 OK\r\nTransfer-Encoding: chunked\r\n\r\n", token);
                        // Chunk lengths are hexadecimal, so 10000 announces 65536 characters. The
                        // loop still runs when sent equals MaxReplyBytes, so the body always
                        // exceeds the bound, and no Content-Length gives that away beforehand.
                        string chunk = $"10000\r\n{new string('1', 0x10000)}\r\n";
                        for (int sent = 0; sent <= NetworkTransport.MaxReplyBytes; sent += 0x10000)
                            await Send(client, chunk, token);
                        await Send(client, "0\r\n\r\n", token);
                        break;
                }
            }
            catch (Exception failure) when (failure is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                // The client gave up, as it should.
            }
        }
    }

    private static async Task Send(Socket client, string text, CancellationToken token) =>
        await client.SendAsync(Encoding.ASCII.GetBytes(text), token);
}
