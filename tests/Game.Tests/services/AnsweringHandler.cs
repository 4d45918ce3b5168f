using System.Net;
using System.Text;

namespace Game.Tests.services;

/// <summary>Answers every request at once with one JSON body, without a connection, and counts the requests.</summary>
public sealed class AnsweringHandler : HttpMessageHandler
{
    private readonly string _body;
    private int _requests;

    public AnsweringHandler(string body) => _body = body;

    public int Requests => Volatile.Read(ref _requests);

    protected override Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        Interlocked.Increment(ref _requests);
        return Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK)
        {
            RequestMessage = request,
            Content = new StringContent(_body, Encoding.UTF8, "application/json"),
        });
    }
}
