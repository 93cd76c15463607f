using System.Net.Http.Headers;
using System.Text;

namespace Wrelkin.Desktop;

/// <summary>
/// Posts in the background and forgets about it. A post goes to its address and nowhere else, takes in no more of the
/// answer than its head, and gives up after <see cref="Limit"/>.
/// </summary>
public sealed class HttpPoster(Func<SocketsHttpHandler> connect, TimeSpan limit) : IHttpPoster
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(10);

    // Most players never send anything, and should not pay for starting the network stack.
    private readonly Lazy<HttpClient> client = new(() =>
    {
        var handler = connect();

        // A redirect would carry the token to another host, and an answer's body is not wanted however long it is.
        handler.AllowAutoRedirect = false;
        handler.MaxResponseDrainSize = 0;
        return new HttpClient(handler) { Timeout = limit };
    });

    public HttpPoster()
        : this(() => new SocketsHttpHandler(), Limit)
    {
    }

    public Task PostJson(Uri address, string json) => Task.Run(async () =>
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, address)
        {
            Content = new ByteArrayContent(Encoding.UTF8.GetBytes(json)),
        };
        request.Content.Headers.ContentType = new MediaTypeHeaderValue("application/json");
        try
        {
            using var response = await client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead);
        }
        catch (Exception failure) when (failure is HttpRequestException or OperationCanceledException)
        {
            // The event is lost, and the game is none the worse for it.
        }
    });
}
