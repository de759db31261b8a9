using System.Net;
using System.Text;

namespace Brinewick.Game.Tests.Services;

/// <summary>
/// Answers the backend's HTTP calls from a table of routes, recording every request with its body; a route it has no
/// answer for fails as an unreachable server does.
/// </summary>
internal sealed class FakeBackendHandler : HttpMessageHandler
{
    private readonly Dictionary<string, (HttpStatusCode Status, string Body)> _answers = [];

    public List<(string Route, string Body, string? Token)> Requests { get; } = [];

    public FakeBackendHandler Answer(string route, HttpStatusCode status, string body)
    {
        _answers[route] = (status, body);
        return this;
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var body = request.Content is null ? "" : await request.Content.ReadAsStringAsync(cancellationToken);
        var route = request.RequestUri!.AbsolutePath;
        lock (Requests)
            Requests.Add((route, body, request.Headers.Authorization?.Parameter));
        if (!_answers.TryGetValue(route, out var answer))
            throw new HttpRequestException("Connection refused (backend.test:80)");
        return new HttpResponseMessage(answer.Status) { Content = new StringContent(answer.Body, Encoding.UTF8, "application/json") };
    }
}
