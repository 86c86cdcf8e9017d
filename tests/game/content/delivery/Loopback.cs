using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Skolvar.Tests;

/// <summary>
/// A real HTTP server on the loopback, which serves the shipped bundles and can be told how to misbehave for a file:
/// the nth request for a path gets the nth of its answers, and the last one thereafter.
/// </summary>
public sealed class Loopback : IDisposable
{
    public delegate void Answer(NetworkStream stream, string method, byte[] body);

    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly Dictionary<string, Answer[]> answers = [];
    readonly Dictionary<string, int> asked = [];
    readonly string folder;
    volatile bool stopping;

    public Loopback(string folder)
    {
        this.folder = folder;
        listener.Start();
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public string Address => $"http://{listener.LocalEndpoint}/";

    /// <summary>How many GETs a path has had.</summary>
    public int Gets(string path)
    {
        lock (asked)
            return asked.GetValueOrDefault(path);
    }

    public void On(string path, params Answer[] replies)
    {
        lock (answers)
            answers[path] = replies;
    }

    public static Answer Whole =>
        (stream, method, body) => Reply(stream, 200, "OK", body, method == "HEAD" ? [] : body);

    public static Answer Status(int code) =>
        (stream, _, _) => Reply(stream, code, "Refused", Encoding.UTF8.GetBytes("no"), Encoding.UTF8.GetBytes("no"));

    /// <summary>Promises the whole length, sends a little, and hangs up.</summary>
    public static Answer Cut =>
        (stream, method, body) => Reply(stream, 200, "OK", body, method == "HEAD" ? [] : body[..16]);

    public static Answer Damaged =>
        (stream, method, body) =>
        {
            var changed = (byte[])body.Clone();
            changed[^8] ^= 0x5A;
            Reply(stream, 200, "OK", changed, method == "HEAD" ? [] : changed);
        };

    /// <summary>Says nothing for a while, then answers whole: longer than a short time-out.</summary>
    public static Answer Late(TimeSpan wait) =>
        (stream, method, body) =>
        {
            if (method != "HEAD")
                Thread.Sleep(wait);
            Whole(stream, method, body);
        };

    /// <summary>Never answers, whatever it is asked, until long after any time-out.</summary>
    public static Answer Silent => (_, _, _) => Thread.Sleep(TimeSpan.FromSeconds(30));

    /// <summary>Sends the whole file slowly, in pieces, without saying how long it is: the host ends it by hanging up.</summary>
    public static Answer Unsized(TimeSpan over) =>
        (stream, method, body) =>
        {
            stream.Write(Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n"));
            const int pieces = 40;
            for (var piece = 0; method != "HEAD" && piece < pieces; piece++)
            {
                Thread.Sleep(over / pieces);
                var (from, to) = (body.Length * piece / pieces, body.Length * (piece + 1) / pieces);
                stream.Write(body, from, to - from);
                stream.Flush();
            }
        };

    /// <summary>Claims a size it does not send, slowly: a download that has to be stopped or runs out of room.</summary>
    public static Answer Huge(long length) =>
        (stream, method, _) =>
        {
            var head = $"HTTP/1.1 200 OK\r\nContent-Length: {length}\r\nConnection: close\r\n\r\n";
            stream.Write(Encoding.ASCII.GetBytes(head));
            for (var sent = 0; method != "HEAD" && sent < 200; sent++)
            {
                stream.Write(new byte[64]);
                Thread.Sleep(TimeSpan.FromMilliseconds(20));
            }
        };

    static void Reply(NetworkStream stream, int code, string reason, byte[] claimed, byte[] sent)
    {
        var head = $"HTTP/1.1 {code} {reason}\r\nContent-Length: {claimed.Length}\r\nConnection: close\r\n\r\n";
        stream.Write(Encoding.ASCII.GetBytes(head));
        stream.Write(sent);
    }

    void Serve()
    {
        while (!stopping)
        {
            TcpClient client;
            try
            {
                client = listener.AcceptTcpClient();
            }
            catch (SocketException)
            {
                return;
            }
            new Thread(() => Handle(client)) { IsBackground = true }.Start();
        }
    }

    void Handle(TcpClient client)
    {
        using (client)
        {
            try
            {
                var stream = client.GetStream();
                var reader = new StreamReader(stream, Encoding.ASCII, leaveOpen: true);
                var request = reader.ReadLine()?.Split(' ') ?? [];
                while (!string.IsNullOrEmpty(reader.ReadLine())) { }
                if (request is not [var method, var target, ..])
                    return;
                var path = Uri.UnescapeDataString(target.TrimStart('/'));
                var file = Path.Combine(folder, path);
                var count = 0;
                if (method == "GET")
                    lock (asked)
                        count = asked[path] = asked.GetValueOrDefault(path) + 1;
                Answer[]? replies;
                lock (answers)
                    answers.TryGetValue(path, out replies);
                if (replies is [_, ..])
                    replies[Math.Clamp(count - 1, 0, replies.Length - 1)]
                        (stream, method, File.Exists(file) ? File.ReadAllBytes(file) : new byte[64]);
                else if (File.Exists(file))
                    Whole(stream, method, File.ReadAllBytes(file));
                else
                    Status(404)(stream, method, []);
            }
            catch (IOException) { }
        }
    }

    public void Dispose()
    {
        stopping = true;
        listener.Stop();
    }
}
