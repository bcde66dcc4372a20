/*
 * Checks the network helpers over real loopback sockets. Ping, heartbeat and page check answer
 * through callbacks, whose results each test stores and asserts once Finish or Step has let the
 * work run. In the mail test the method itself plays the server, line by line.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Lib.Net;
using Tests.Platform;

namespace Tests.Library;

public class NetworkTests : LibTest
{
    private const string ClosedPort = "127.0.0.1:1";

    private readonly NetworkUtils net = new();

    [Fact]
    public void Any_reply_answers_a_ping_however_fast()
    {
        using var server = LoopbackServer.Of([]);
        var answers = new List<bool>();

        for (var i = 0; i < 20; i++)
            Finish(net.CheckConnectionByPing((reached, _) => answers.Add(reached), server.Url));

        Assert.Equal(Enumerable.Repeat(true, 20), answers);
    }

    [Fact]
    public void A_heartbeat_reports_an_unanswered_ping_once_after_three_seconds()
    {
        var failures = new List<float>();

        new Heartbeat(ClosedPort).Run(() => failures.Add(Time.Now), Res, interval: 0.1f);
        Step(250);

        Assert.InRange(Assert.Single(failures), 3f, 3.04f);
    }

    [Theory]
    [InlineData("near", true)]
    [InlineData("far", false)]
    [InlineData("absent", false)]
    public void The_page_check_sees_only_the_first_80_characters(string page, bool reached)
    {
        // The marker is 18 characters long. Padded to 80 it ends on the last character examined;
        // padded to 81 its final letter falls outside. No entry exists for "absent".
        using var server = LoopbackServer.Of(new()
        {
            ["near"] = Encoding.UTF8.GetBytes("schema.org/WebPage".PadLeft(80)),
            ["far"] = Encoding.UTF8.GetBytes("schema.org/WebPage".PadLeft(81)),
        });
        bool? answer = null;

        Finish(net.CheckConnectionByGetHtml((found, _) => answer = found, $"{server.Url}/{page}"));

        Assert.Equal(reached, answer);
    }

    [Fact]
    public async Task A_mail_host_without_TLS_gets_no_login()
    {
        using var host = new TcpListener(IPAddress.Loopback, 0);
        host.Start();
        var mail = Lib.Mail.CreateClient(new("", "127.0.0.1", ((IPEndPoint)host.LocalEndpoint).Port), new("me@example.com", "secret"));
        // Send needs replies that this method gives further down, so it must run on a task of its
        // own.
        var sending = Task.Run(() => mail.Send("Subject", "Body", "you@example.com"));

        using var caller = await host.AcceptTcpClientAsync();
        using var lines = new StreamReader(caller.GetStream());
        await caller.GetStream().WriteAsync("220 ready\r\n"u8.ToArray());
        Assert.StartsWith("EHLO", await lines.ReadLineAsync());
        // The reply offers AUTH but not STARTTLS, so a login would have to travel in plain text.
        await caller.GetStream().WriteAsync("250-ready\r\n250 AUTH PLAIN\r\n"u8.ToArray());

        // A null line means the client closed the connection without sending anything after EHLO.
        Assert.Null(await lines.ReadLineAsync());
        Assert.False(await sending);
    }
}
