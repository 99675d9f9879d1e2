/*
 * Runs WebRequests against a loopback server inside the test process, whose handler turns the
 * requested path into a ServerReply. Get hands back a WebRequest at once and the outcome arrives
 * on it later, so the tests pass it through Finished, which polls IsDone, before they read Error,
 * StatusCode or Text. Between them the tests cover a good answer, failing and silent servers, the
 * body limit, refused addresses and an abort.
 */
using System.Diagnostics;
using Tekerlek.Platform.Net;

namespace Tekerlek.Platform.Tests.Net;

public sealed class WebRequestTests
{
    /// <summary>
    /// Upper bound for waits in these tests, so that a request which hangs fails its test instead
    /// of blocking the run.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    [Fact]
    public void A_successful_get_gives_the_body_as_text_and_no_error()
    {
        // The reply echoes the path it was asked for, so the text check also proves that the query
        // string reached the server; the Turkish and Cyrillic letters prove the decoding.
        using var server = new LoopbackHttpServer(path => ServerReply.Ok($"Soru,Etiket,Cevap\nyol {path},a,ğüşıöç ДОРОГА"));
        using var web = new WebRequests();

        WebRequest request = Finished(web.Get(server.BaseAddress + "/sheet?format=csv"));

        Assert.Null(request.Error);
        Assert.Equal(200, request.StatusCode);
        Assert.Equal("Soru,Etiket,Cevap\nyol /sheet?format=csv,a,ğüşıöç ДОРОГА", request.Text);
    }

    [Fact]
    public void The_call_returns_before_the_server_has_answered()
    {
        using var gate = new ManualResetEventSlim();
        using var server = new LoopbackHttpServer(_ =>
        {
            // Holds the answer back until the test has read IsDone, so the request cannot have
            // finished by then merely because the server was quick. The wait is bounded in case
            // the gate is never set.
            gate.Wait(Patience);
            return ServerReply.Ok("late");
        });
        using var web = new WebRequests();

        WebRequest request = web.Get(server.BaseAddress + "/");
        // Read before the gate opens; read afterwards, it could be true or false depending on
        // timing.
        bool doneInsideTheCall = request.IsDone;
        gate.Set();

        Assert.False(doneInsideTheCall);
        Assert.Equal("late", Finished(request).Text);
    }

    /// <summary>
    /// Pairs a reply with a piece of the expected error. The empty piece for a closed connection is
    /// contained in every string, so that row checks only that the error is not blank.
    /// </summary>
    public static TheoryData<ServerReply, string> Failures => new()
    {
        { ServerReply.WithStatus(500, "boom"), "HTTP 500 Internal Server Error" },
        { ServerReply.WithStatus(404), "HTTP 404 Not Found" },
        { ServerReply.Closed, "" },
        { ServerReply.Silent, "timed out after 0.5 s" },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_failing_server_finishes_the_request_with_an_error_text(ServerReply reply, string expectedError)
    {
        using var server = new LoopbackHttpServer(_ => reply);
        // The short timeout lets the silent server's row finish in half a second, and is the 0.5 s
        // its expected text names.
        using var web = new WebRequests(timeout: TimeSpan.FromSeconds(0.5));

        WebRequest request = Finished(web.Get(server.BaseAddress + "/sheet"));

        Assert.False(string.IsNullOrWhiteSpace(request.Error));
        Assert.Contains(expectedError, request.Error, StringComparison.Ordinal);
    }

    [Fact]
    public void An_error_status_keeps_the_body_the_server_sent()
    {
        using var server = new LoopbackHttpServer(_ => ServerReply.WithStatus(500, "try later"));
        using var web = new WebRequests();

        WebRequest request = Finished(web.Get(server.BaseAddress + "/"));

        Assert.Equal(500, request.StatusCode);
        Assert.Equal("try later", request.Text);
    }

    [Fact]
    public void A_body_over_the_limit_fails_and_keeps_none_of_it()
    {
        // Each x is one byte, so the body is 2048 bytes against a limit of 1024, and Text must be
        // empty, not cut at the limit.
        using var server = new LoopbackHttpServer(_ => ServerReply.Ok(new string('x', 2048)));
        using var web = new WebRequests(maxBodyBytes: 1024);

        WebRequest request = Finished(web.Get(server.BaseAddress + "/"));

        Assert.Contains("larger than 1024 bytes", request.Error, StringComparison.Ordinal);
        Assert.Equal("", request.Text);
    }

    [Fact]
    public void A_body_of_exactly_the_limit_is_accepted()
    {
        // The limit is inclusive: 1024 bytes against a limit of 1024 still succeeds.
        using var server = new LoopbackHttpServer(_ => ServerReply.Ok(new string('x', 1024)));
        using var web = new WebRequests(maxBodyBytes: 1024);

        WebRequest request = Finished(web.Get(server.BaseAddress + "/"));

        Assert.Null(request.Error);
        Assert.Equal(1024, request.Text.Length);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://127.0.0.1/sheet.csv")]
    [InlineData("not an address")]
    [InlineData("")]
    public void Only_http_and_https_addresses_are_requested(string url)
    {
        // No server is started. A refused address comes back as a finished request with an error,
        // not as an exception from Get.
        using var web = new WebRequests();

        WebRequest request = Finished(web.Get(url));

        Assert.Equal("Only http and https addresses can be requested.", request.Error);
    }

    [Fact]
    public void An_aborted_request_finishes_with_an_error()
    {
        // The server never answers, so the abort is what ends the request, with its own error
        // text.
        using var server = new LoopbackHttpServer(_ => ServerReply.Silent);
        using var web = new WebRequests();

        WebRequest request = web.Get(server.BaseAddress + "/");
        request.Abort();

        Assert.Equal("The request was aborted.", Finished(request).Error);
    }

    /// <summary>
    /// Polls every 5 ms until the request is done and fails the test after Patience. It gives back
    /// the same request, so a call can wrap Get directly.
    /// </summary>
    private static WebRequest Finished(WebRequest request)
    {
        var clock = Stopwatch.StartNew();
        while (!request.IsDone)
        {
            Assert.True(clock.Elapsed < Patience, "the request did not finish");
            Thread.Sleep(5);
        }

        return request;
    }
}
