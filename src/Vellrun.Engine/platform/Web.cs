using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Vellrun.Engine;

/// <summary>What a server answered.</summary>
public sealed record WebAnswer(int Status, string Body);

/// <summary>A request under way. A routine waits until it is done, so its answer is handled on the frame loop.</summary>
public sealed class WebRequest(Task<WebAnswer?> exchange)
{
    public bool IsDone => exchange.IsCompleted;

    /// <summary>Null when no whole answer came within the limits. Asking before the request is done blocks until it is.</summary>
    public WebAnswer? Answer => exchange.GetAwaiter().GetResult();
}

/// <summary>Web requests and links. Only http and https addresses are ever used.</summary>
public static class Web
{
    public const int LargestAnswerBytes = 1 << 20;

    private static readonly Lazy<HttpClient> client =
        new(() => new HttpClient { MaxResponseContentBufferSize = LargestAnswerBytes });

    internal static TimeSpan TimeLimit { get; set; }

    /// <summary>Shows an address in the player's browser; false when it is no web address or cannot be shown.</summary>
    public static bool OpenLink(string address) => IsWebAddress(address, out Uri? uri) && Device.Current.Browser(uri);

    public static WebRequest Get(string address) => Send(HttpMethod.Get, address, content: null);

    public static WebRequest Post(string address, string body, string contentEncoding)
    {
        var content = new ByteArrayContent(Encoding.UTF8.GetBytes(body));
        content.Headers.ContentEncoding.Add(contentEncoding);
        return Send(HttpMethod.Post, address, content);
    }

    private static WebRequest Send(HttpMethod method, string address, HttpContent? content) =>
        new(IsWebAddress(address, out Uri? uri)
        ? Task.Run(() => Exchange(new HttpRequestMessage(method, uri) { Content = content }))
        : Task.FromResult<WebAnswer?>(null));

    private static async Task<WebAnswer?> Exchange(HttpRequestMessage request)
    {
        using var deadline = new CancellationTokenSource(TimeLimit);
        try
        {
            using HttpResponseMessage response = await client.Value.SendAsync(request, deadline.Token);
            return new WebAnswer((int)response.StatusCode, Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync()));
        }
        catch (Exception fault) when (fault is HttpRequestException or OperationCanceledException or IOException or UriFormatException)
        {
            return null;
        }
        finally
        {
            request.Dispose();
        }
    }

    private static bool IsWebAddress(string address, [NotNullWhen(true)] out Uri? uri) =>
        Uri.TryCreate(address, UriKind.Absolute, out uri) && uri.Scheme is "http" or "https";
}
