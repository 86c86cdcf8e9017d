/*
 * Sends WebRequests and checks their outcome, their progress and whether a file is left at SaveTo.
 * One test talks to a loopback socket that AnswerOnce serves on a thread of its own; the others
 * are answered by a delegate in Web.Current.LocalHosts, which can say how many seconds the answer
 * takes. The tests send first and then step Sim until the request should have ended.
 */
using System.Net.Sockets;
using System.Text;

namespace Skolvar.Tests;

public sealed class WebRequestTests : EngineTest
{
    string Download => Path.Combine(Sim.DataFolder, "download");

    [Theory]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 5\r\n\r\nhello", WebOutcome.Success)]
    [InlineData("HTTP/1.1 404 Not Found\r\nContent-Length: 2\r\n\r\nno", WebOutcome.HttpError)]
    [InlineData("HTTP/1.1 200 OK\r\nContent-Length: 50\r\n\r\ncut", WebOutcome.NetworkError)]
    [InlineData("nonsense\r\n\r\n", WebOutcome.NetworkError)]
    public void OnlyAWholeGoodAnswerOverASocketLeavesAFile(string answer, WebOutcome outcome)
    {
        // Port 0 lets the system pick a free port, which LocalEndpoint reports once the listener
        // has started.
        using var server = new TcpListener(System.Net.IPAddress.Loopback, 0);
        server.Start();
        new Thread(() => AnswerOnce(server, answer)).Start();
        var request = new WebRequest($"http://{server.LocalEndpoint}/car") { SaveTo = Download };

        request.Send();
        // A real socket needs real time, so the loop sleeps between frames, and it gives up after
        // 5000 tries, at least ten seconds, rather than hang.
        for (var tries = 0; !request.IsDone && tries < 5000; tries++)
        {
            Thread.Sleep(2);
            Sim.Frames();
        }

        Assert.Equal(outcome, request.Outcome);
        // The whole folder is read, so a partial file left under another name fails the test too.
        Assert.Equal(
            outcome == WebOutcome.Success ? ["hello"] : [],
            Directory.GetFiles(Sim.DataFolder).Select(File.ReadAllText)
        );
    }

    [Theory]
    [InlineData(WebOutcome.Success)]
    [InlineData(WebOutcome.TimedOut)]
    [InlineData(WebOutcome.Aborted)]
    [InlineData(WebOutcome.NetworkError)]
    public void ALocalHostTakesItsTimeEvenWhileTheGameIsPaused(WebOutcome outcome)
    {
        Time.Scale = 0;
        Web.Current.LocalHosts["content.test"] = (_, _, _) => new(200, new byte[1000], Seconds: 2);
        var request = new WebRequest("https://content.test/car")
        {
            SaveTo = Download,
            TimeOut = outcome == WebOutcome.TimedOut ? 1.5f : 0,
        };
        // The answer takes 2 seconds: after 1 the request is about half done and the limit of 1.5
        // has not struck, and by 2.2 each case has ended. A TimeOut of 0 sets no limit.
        request.Send();
        Sim.Seconds(1);
        Assert.InRange(request.Progress, 0.45f, 0.5f);

        if (outcome == WebOutcome.Aborted)
            request.Abort();
        Web.Current.IsOffline = outcome == WebOutcome.NetworkError;
        // Neither Abort nor the loss of the network ends the request on the spot; that happens in
        // a later frame.
        Assert.False(request.IsDone);
        Sim.Seconds(1.2f);

        Assert.Equal((outcome, outcome == WebOutcome.Success), (request.Outcome, File.Exists(Download)));
    }

    [Fact]
    public void ARequestEndsEvenWhenItsHostFails()
    {
        Sim.FaultsAreExpected = true;
        Web.Current.LocalHosts["content.test"] = (_, _, _) => throw new InvalidOperationException();
        var request = new WebRequest("https://content.test/car");

        request.Send();
        Sim.Frames(3);

        Assert.Equal(WebOutcome.NetworkError, request.Outcome);
        Assert.Contains(Sim.Logged, entry => entry.Level == LogLevel.Fault);
    }

    static void AnswerOnce(TcpListener server, string answer)
    {
        using var client = server.AcceptTcpClient();
        var reader = new StreamReader(client.GetStream());
        // Reads up to the blank line that ends the request's headers, or to null if the caller
        // hangs up. Closing a socket with unread data can reset it and lose the answer.
        while (reader.ReadLine() is not (null or "")) { }
        client.GetStream().Write(Encoding.ASCII.GetBytes(answer));
    }
}
