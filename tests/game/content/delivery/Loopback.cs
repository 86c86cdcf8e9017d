using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Skolvar.Tests;

/// <summary>
/// A real HTTP server on the loopback, which serves the shipped bundles and can be told how to misbehave for a file:
/// the nth request for a path gets the nth of its answers, and the last one thereafter. It tells how the answers under
/// way spend their time, so that a test's clock never outruns an answer that is coming, however busy the machine.
/// </summary>
public sealed class Loopback : IDisposable
{
    public delegate void Reply(NetworkStream stream, string method, byte[] body);

    /// <summary>How an answer spends its time, which decides how fast a test's clock may run meanwhile.</summary>
    public enum Pace
    {
        /// <summary>Sent at once: the clock waits for it, since a time-out meanwhile would be the machine's slowness.</summary>
        Prompt,

        /// <summary>Sent slowly on purpose: the clock keeps step with the real one while the client watches it come.</summary>
        Streams,

        /// <summary>Never sent: only the client's time-out ends it, and the clock may run fast to bring that.</summary>
        Holds,
    }

    /// <summary>What the server does for one request, and at what pace for a given method.</summary>
    public sealed record Answer(Reply Write, Func<string, Pace> PaceFor);

    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly Dictionary<string, Answer[]> answers = [];
    readonly Dictionary<string, int> asked = [];
    readonly List<TcpClient> open = [];
    readonly int[] underWay = new int[3];
    readonly string folder;
    volatile bool stopping;

    public Loopback(string folder)
    {
        this.folder = folder;
        listener.Start();
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public string Address => $"http://{listener.LocalEndpoint}/";

    /// <summary>
    /// The most pressing pace of what is under way: prompt while a connection waits to be taken or an answer is being
    /// sent, null when nothing is asked.
    /// </summary>
    public Pace? Now
    {
        get
        {
            if (listener.Pending())
                return Pace.Prompt;
            lock (underWay)
                return Array.FindIndex(underWay, count => count > 0) is var first and >= 0 ? (Pace)first : null;
        }
    }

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

    static Answer At(Pace pace, Reply write) => new(write, _ => pace);

    public static readonly Answer Whole = At(
        Pace.Prompt,
        (stream, method, body) => Send(stream, 200, "OK", body, method == "HEAD" ? [] : body)
    );

    public static Answer Status(int code) =>
        At(
            Pace.Prompt,
            (stream, _, _) => Send(stream, code, "Refused", Encoding.UTF8.GetBytes("no"), Encoding.UTF8.GetBytes("no"))
        );

    /// <summary>Promises the whole length, sends a little, and hangs up.</summary>
    public static readonly Answer Cut = At(
        Pace.Prompt,
        (stream, method, body) => Send(stream, 200, "OK", body, method == "HEAD" ? [] : body[..16])
    );

    public static readonly Answer Damaged = At(
        Pace.Prompt,
        (stream, method, body) =>
        {
            var changed = (byte[])body.Clone();
            changed[^8] ^= 0x5A;
            Send(stream, 200, "OK", changed, method == "HEAD" ? [] : changed);
        }
    );

    /// <summary>Answers a GET whole only after a while, as a host on a busy machine does: no time-out is due for it.</summary>
    public static Answer Slow(TimeSpan wait) =>
        At(
            Pace.Prompt,
            (stream, method, body) =>
            {
                if (method != "HEAD")
                    Thread.Sleep(wait);
                Whole.Write(stream, method, body);
            }
        );

    /// <summary>Tells the length, and holds a GET without a word until the client gives up on it.</summary>
    public static readonly Answer Late = new(
        (stream, method, body) =>
        {
            if (method == "HEAD")
                Whole.Write(stream, method, body);
            else
                Hold(stream);
        },
        method => method == "HEAD" ? Pace.Prompt : Pace.Holds
    );

    /// <summary>Never answers, whatever it is asked, until the client gives up.</summary>
    public static readonly Answer Silent = At(Pace.Holds, (stream, _, _) => Hold(stream));

    /// <summary>Sends the whole file slowly, in pieces, without saying how long it is: the host ends it by hanging up.</summary>
    public static Answer Unsized(TimeSpan over) =>
        At(
            Pace.Streams,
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
            }
        );

    /// <summary>Claims a size it does not send, slowly: a download that has to be stopped or runs out of room.</summary>
    public static Answer Huge(long length) =>
        At(
            Pace.Streams,
            (stream, method, _) =>
            {
                var head = $"HTTP/1.1 200 OK\r\nContent-Length: {length}\r\nConnection: close\r\n\r\n";
                stream.Write(Encoding.ASCII.GetBytes(head));
                for (var sent = 0; method != "HEAD" && sent < 200; sent++)
                {
                    stream.Write(new byte[64]);
                    Thread.Sleep(TimeSpan.FromMilliseconds(20));
                }
            }
        );

    static void Send(NetworkStream stream, int code, string reason, byte[] claimed, byte[] sent)
    {
        var head = $"HTTP/1.1 {code} {reason}\r\nContent-Length: {claimed.Length}\r\nConnection: close\r\n\r\n";
        stream.Write(Encoding.ASCII.GetBytes(head));
        stream.Write(sent);
    }

    /// <summary>Until the client hangs up, or the server stops.</summary>
    static void Hold(NetworkStream stream)
    {
        while (
            !(stream.Socket.Poll(TimeSpan.FromMilliseconds(20), SelectMode.SelectRead) && stream.Socket.Available == 0)
        ) { }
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
            Count(Pace.Prompt, +1);
            lock (open)
                open.Add(client);
            new Thread(() => Handle(client)) { IsBackground = true }.Start();
        }
    }

    void Handle(TcpClient client)
    {
        var pace = Pace.Prompt;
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
                var answer =
                    replies is [_, ..] ? replies[Math.Clamp(count - 1, 0, replies.Length - 1)]
                    : File.Exists(file) ? Whole
                    : Status(404);
                var body = File.Exists(file) ? File.ReadAllBytes(file) : new byte[64];
                var paced = answer.PaceFor(method);
                Count(pace, -1);
                Count(paced, +1);
                pace = paced;
                answer.Write(stream, method, body);
            }
            // A client that hangs up, or a server that stops, ends an answer.
            catch (Exception ended) when (ended is IOException or SocketException or ObjectDisposedException) { }
            finally
            {
                Count(pace, -1);
                lock (open)
                    open.Remove(client);
            }
        }
    }

    void Count(Pace pace, int change)
    {
        lock (underWay)
            underWay[(int)pace] += change;
    }

    public void Dispose()
    {
        stopping = true;
        listener.Stop();
        lock (open)
            foreach (var client in open)
                client.Close();
    }
}
