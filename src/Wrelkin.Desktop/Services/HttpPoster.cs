using System.Net.Http.Headers;
using System.Text;

namespace Wrelkin.Desktop;

/// <summary>Posts in the background and forgets about it.</summary>
public sealed class HttpPoster(Func<HttpMessageHandler> connect) : IHttpPoster
{
    // Most players never send anything, and should not pay for starting the network stack.
    private readonly Lazy<HttpClient> client = new(() => new HttpClient(connect()));

    public HttpPoster()
        : this(() => new SocketsHttpHandler())
    {
    }

    public Task PostJson(Uri address, string json) => Task.Run(async () =>
    {
        using var body = new ByteArrayContent(Encoding.UTF8.GetBytes(json));
        body.Headers.ContentType = new MediaTypeHeaderValue("application/json");
        try
        {
            using var response = await client.Value.PostAsync(address, body);
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException)
        {
            // The event is lost, and the game is none the worse for it.
        }
    });
}
