using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Vembleton.Tests;

/// <summary>A web server on loopback that answers 200 with whatever the test says, as a broken or hostile service might.</summary>
public sealed class ScriptedService : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly Func<string, string> replyTo;

    /// <param name="replyTo">From the path asked for to the body. Called on the server's own thread.</param>
    public ScriptedService(Func<string, string> replyTo)
    {
        this.replyTo = replyTo;
        listener.Start();
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public string Address => $"http://{listener.LocalEndpoint}";

    public void Dispose() => listener.Dispose();

    private void Serve()
    {
        try
        {
            while (true)
            {
                using var client = listener.AcceptTcpClient();
                using var request = new StreamReader(client.GetStream());
                var body = Encoding.UTF8.GetBytes(replyTo(request.ReadLine()?.Split(' ')[1] ?? ""));
                var responseHead = Encoding.ASCII.GetBytes($"HTTP/1.1 200 OK\r\nConnection: close\r\nContent-Length: {body.Length}\r\n\r\n");
                client.GetStream().Write([.. responseHead, .. body]);
                request.ReadToEnd();
            }
        }
        catch (Exception exception) when (exception is SocketException or IOException or InvalidOperationException)
        {
            // The test is over.
        }
    }
}
