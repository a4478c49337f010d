/*
 * Checks the three ways in which the game touches the world outside: HTTP requests, the opener of
 * addresses and the service journal. Requests go to a LoopbackServer whose answer depends on the
 * path, while a HeadlessHost pumps the loop and moves its clock. The opener gets a recording
 * launcher, so no program starts, and the journal is read back from its two files.
 */
using System.Diagnostics;
using System.Net;
using Pelmora.Device;
using Pelmora.Headless;
using Reply = Pelmora.Tests.LoopbackServer.Reply;

namespace Pelmora.Tests.DeviceTests;

public class OutsideWorldTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);

    [Fact]
    public void However_a_request_ends_its_answer_says_so() => Isolated.Run(() =>
    {
        using var host = new HeadlessHost();
        // "/cut" promises 99 bytes and hangs up after the 4 of "half", which must count as
        // interrupted. A path not listed here is never answered.
        using var server = new LoopbackServer(request => request.Target switch
        {
            "/echo" => Reply.Ok(request.Body),
            "/busy" => Reply.Status(503, "later"),
            "/garbage" => Reply.Garbage,
            "/cut" => new Reply("HTTP/1.1 200 OK\r\nContent-Length: 99\r\n\r\nhalf"),
            _ => Reply.Stall,
        });
        HttpAnswer Answer(Task<HttpAnswer> request)
        {
            host.PumpUntil(() => request.IsCompleted);
            return host.Await(request);
        }

        HttpAnswer Get(string url) => Answer(Phone.Http.GetAsync(url, Patience));

        // The body has three characters but four bytes in UTF-8, so a length counted in characters
        // would cut it.
        Assert.Equal("\"é\"", Answer(Phone.Http.PostAsync($"{server.Address}/echo", "\"é\"", Patience)).Body);
        var busy = Get($"{server.Address}/busy");
        Assert.Equal((false, HttpStatusCode.ServiceUnavailable, "later"), (busy.IsSuccess, busy.Status, busy.Body));
        Assert.Equal(HttpFailure.InvalidResponse, Get($"{server.Address}/garbage").Failure);
        Assert.Equal(HttpFailure.Interrupted, Get($"{server.Address}/cut").Failure);
        Assert.Equal(HttpFailure.InvalidAddress, Get("file:///etc/passwd").Failure);

        var stalled = Phone.Http.GetAsync($"{server.Address}/stall", Patience);
        // 14 seconds stay below the patience of 15, and 2 more pass it, so the time-out is caught
        // between both bounds.
        host.RunFor(14);
        Assert.False(stalled.IsCompleted);
        host.RunFor(2);
        Assert.Equal(HttpFailure.Timeout, Answer(stalled).Failure);

        // The server still listens, so the failure can come only from the switch.
        Application.IsOnline = false;
        Assert.Equal(HttpFailure.NoConnection, Get($"{server.Address}/echo").Failure);
    });

    [Theory]
    [InlineData("https://example.com/a?b=$(c);d", true)]
    [InlineData("mailto:help@example.com?subject=a%20b", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("--help", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData(" https://example.com", false)]
    public void The_opener_gets_only_web_and_mail_addresses_as_one_argument(string address, bool isOpened)
    {
        ProcessStartInfo? launched = null;
        // A refusal is an exception. The launcher then never runs, and launched stays null.
        var refusal = Record.Exception(() => new SystemUrlOpener(program => launched = program).Open(address));

        Assert.Equal(isOpened, refusal is null);
        Assert.Equal(isOpened ? address : null, launched?.ArgumentList[^1]);
        // Written as "not true" so that it also holds for a refused address, where the value is
        // null.
        Assert.NotEqual(true, launched?.UseShellExecute);
    }

    [Fact]
    public void The_service_journal_keeps_its_order_and_stays_small() => Isolated.Run(() =>
    {
        // 400 lines of more than 4000 characters each exceed what the journal keeps, so between
        // 100 and 300 must remain.
        const int Lines = 400;
        using var host = new HeadlessHost();
        for (var line = 0; line < Lines; line++)
        {
            ServiceJournal.Write("test", "event", $"{line}", ("text", new string('x', 4000) + "\n"));
            host.Step(line % 2);
        }

        host.Step();
        // The previous file comes first, which puts the lines in the order of writing.
        string[] files = [Files.InData(ServiceJournal.PreviousFileName), Files.InData(ServiceJournal.FileName)];
        var kept = files.SelectMany(File.ReadLines).Select(line => (int)FieldJson.ParseObject(line)["name"]!).ToList();
        Assert.InRange(kept.Count, Lines / 4, Lines * 3 / 4);
        // What is kept must be the unbroken end of the sequence: with 150 lines left, 250 to 399.
        Assert.Equal(Enumerable.Range(Lines - kept.Count, kept.Count), kept);
    });
}
