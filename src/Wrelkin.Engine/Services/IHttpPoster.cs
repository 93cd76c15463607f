namespace Wrelkin.Engine;

public interface IHttpPoster
{
    /// <summary>
    /// Posts UTF-8 JSON with the content type "application/json". The task ends with the request and never fails.
    /// </summary>
    Task PostJson(Uri address, string json);
}
