/*
 * Listens on a free local port and passes what it receives to a replaceable Answer function. The
 * constructor starts the Serve loop, which hands each request to a Reply task of its own, and
 * Dispose ends both.
 */
using System.Net;
using System.Net.Sockets;
using Brasswick.LocalServer;

namespace Brasswick.Tests.LocalServer;

/// <summary>A web server on 127.0.0.1, for the game to reach with <c>--server</c>. Nothing listens elsewhere.</summary>
internal sealed class LoopbackServer : IDisposable
{
    private readonly HttpListener listener = new();
    private readonly CancellationTokenSource stopping = new();

    public LoopbackServer(Func<ServerRequest, Task<ServerReply>> answer)
    {
        Address = $"http://127.0.0.1:{FreePort()}";
        Answer = answer;
        listener.Prefixes.Add(Address + "/");
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string Address { get; }

    /// <summary>
    /// Looked up anew for each request, so a test can change the answers while the server runs.
    /// </summary>
    public Func<ServerRequest, Task<ServerReply>> Answer { get; set; }

    /// <summary>An address at which nothing answers.</summary>
    public static string Down => $"http://127.0.0.1:{FreePort()}";

    public void Dispose()
    {
        // Cancelling first releases replies that still wait for an answer. Closing the listener
        // then makes the pending GetContextAsync throw, which ends the loop.
        stopping.Cancel();
        listener.Close();
    }

    private static int FreePort()
    {
        // Port 0 lets the system choose one. The probe must stop before the port can be used.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    private async Task Serve()
    {
        while (!stopping.IsCancellationRequested)
        {
            HttpListenerContext context;
            try
            {
                context = await listener.GetContextAsync();
            }
            catch (Exception failure) when (failure is HttpListenerException or ObjectDisposedException or InvalidOperationException)
            {
                return;
            }

            // Not awaited, so a slow answer does not hold up the next request.
            _ = Task.Run(() => Reply(context));
        }
    }

    private async Task Reply(HttpListenerContext context)
    {
        try
        {
            using var body = new MemoryStream();
            await context.Request.InputStream.CopyToAsync(body);
            // RawUrl keeps the escapes as they were sent.
            var request = new ServerRequest(
                new HttpMethod(context.Request.HttpMethod), new Uri("http://127.0.0.1" + context.Request.RawUrl), body.ToArray());
            ServerReply reply = await Answer(request).WaitAsync(stopping.Token);
            context.Response.StatusCode = (int)reply.Status;
            await context.Response.OutputStream.WriteAsync(reply.Body);
            context.Response.Close();
        }
        catch (Exception failure) when (failure is HttpListenerException or ObjectDisposedException or OperationCanceledException or IOException)
        {
            // Drops the connection, so the game sees a broken request rather than a reply.
            context.Response.Abort();
        }
    }
}
