/*
 * Tests the HTTP helper `Web` with real requests to a loopback server. An answer falls into one of
 * three kinds: success, an HTTP error with its status, or a network error with status 0. Further
 * tests cover decoding images and the rule that plain HTTP goes to this machine alone. Queries
 * must stay out of both the reported address and the log.
 */
using System.Net;

namespace Zelvan.Game.Tests;

public sealed class WebTests : IDisposable
{
    private readonly TestApp app = new();
    private readonly LoopbackServer server = new();

    public void Dispose()
    {
        server.Dispose();
        app.Dispose();
    }

    [Fact]
    public void An_answer_tells_its_status_and_where_it_came_from_without_the_query()
    {
        server.Answer = request => request.Path == "/missing" ? HttpStatusCode.NotFound : "fine";

        // The query is part of the request, but `Address` has to end before the question mark.
        var found = Await(Web.Get(server.Address + "/here?token=secret"));
        var missing = Await(Web.Get(server.Address + "/missing"));

        Assert.Equal((200, true, false, "fine"), (found.Status, found.Succeeded, found.IsHttpError, found.Text));
        Assert.Equal(server.Address + "/here", found.Address);
        Assert.Equal((404, true, false), (missing.Status, missing.IsHttpError, missing.IsNetworkError));
    }

    [Theory]
    [InlineData("silence")]
    [InlineData("huge")]
    [InlineData("closed")]
    public void No_answer_a_late_one_and_one_too_large_are_network_errors(string how)
    {
        server.Answer = _ => how switch
        {
            "silence" => LoopbackAnswer.Silence,
            "huge" => new byte[Web.MostBytes + 1],
            _ => "",
        };
        if (how == "closed")
        {
            // Closed before the request is made, so nobody listens at the address. The test's own
            // `Dispose` closes the server a second time, which it has to tolerate.
            server.Dispose();
        }

        var answer = Web.Get(server.Address + "/x", timeoutSeconds: 5);
        // Half-second frames bring the five-second limit of the silent case within about ten
        // steps.
        app.Await(() => answer.IsCompleted, frameTime: 0.5f);

        Assert.Equal((0, true, false), (Await(answer).Status, Await(answer).IsNetworkError, Await(answer).IsHttpError));
    }

    [Fact]
    public void An_image_is_decoded_and_anything_else_gives_none()
    {
        var picture = new Texture(3, 2);
        var png = picture.EncodePng();
        server.Answer = request => request.Path == "/image.png" ? png : "<html></html>";

        // A missing image becomes (0, 0) here, so the test fails on the comparison and not on a
        // null reference.
        Assert.Equal((3, 2), Await(Web.GetImage(server.Address + "/image.png")) is { } image ? (image.Width, image.Height) : default);
        Assert.Null(Await(Web.GetImage(server.Address + "/page")));
        Assert.Null(Await(Web.GetImage(null)));
    }

    [Theory]
    [InlineData("https://profiles.example/live/api.php", true)]
    [InlineData("http://127.0.0.1:8080/live/api.php", true)]
    [InlineData("http://127.3.4.5/x", true)]
    [InlineData("http://localhost/x", true)]
    [InlineData("http://[::1]/x", true)]
    [InlineData("http://profiles.example/live/api.php", false)]
    [InlineData("http://192.168.1.10/live/api.php", false)]
    [InlineData("ftp://profiles.example/x", false)]
    public void Only_https_is_sent_except_plain_http_to_this_machine(string address, bool sent)
    {
        Assert.Equal(sent, Web.HasAddress(address));
    }

    [Fact]
    public void A_plain_http_address_elsewhere_is_refused_without_a_request_and_said_once()
    {
        const string plain = "http://profiles.example/live/api.php";

        // The queries differ on purpose: the warning is remembered by the address without its
        // query, so the second refusal adds no entry.
        var answers = new[] { Await(Web.Post(plain + "?r=1", [])), Await(Web.Get(plain + "?r=2")) };

        Assert.All(answers, answer => Assert.True(answer.IsNetworkError));
        var said = app.Logged.Where(entry => entry.Text.Contains(plain, StringComparison.Ordinal)).ToList();
        // `Single` proves that both refusals together left one entry.
        Assert.Equal(LogLevel.Warning, Assert.Single(said).Level);
        Assert.DoesNotContain("?r=", said[0].Text, StringComparison.Ordinal);
    }

    private T Await<T>(Task<T> task)
    {
        app.Await(() => task.IsCompleted);
        return task.Result;
    }
}
