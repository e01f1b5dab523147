using System.Net.Http.Headers;

namespace Zestova.Platform.Local;

/// <summary>HTTP off the main thread. Whatever leaves the machine goes by https.</summary>
public sealed class LocalWeb : IWeb
{
    public Task<WebReply> SendAsync(WebCall call) =>
        Uri.TryCreate(call.Address, UriKind.Absolute, out var address)
        && (address.Scheme == "https" || address is { Scheme: "http", IsLoopback: true })
            ? Task.Run(() => Send(address, call))
            : Task.FromResult(WebReply.Failed("The address is not https"));

    static async Task<WebReply> Send(Uri address, WebCall call)
    {
        // Only a secure download may be sent elsewhere, and then only to another secure address.
        var handler = new SocketsHttpHandler
        {
            AllowAutoRedirect = call.Json is null && address.Scheme == "https",
            UseProxy = !address.IsLoopback,
        };
        using var client = new HttpClient(handler)
        {
            Timeout = call.Patience,
            MaxResponseContentBufferSize = call.MaxBytes,
        };
        using var request = new HttpRequestMessage(call.Json is null ? HttpMethod.Get : HttpMethod.Post, address);
        if (call.Json is not null)
            request.Content = new StringContent(call.Json, new MediaTypeHeaderValue("application/json"));
        if (call.BearerToken is not null)
            request.Headers.TryAddWithoutValidation("Authorization", $"Bearer {call.BearerToken}");
        try
        {
            using var reply = await client.SendAsync(request);
            return new(
                (int)reply.StatusCode,
                await reply.Content.ReadAsByteArrayAsync(),
                $"HTTP {(int)reply.StatusCode} {reply.StatusCode}"
            );
        }
        catch (OperationCanceledException)
        {
            return WebReply.Failed("Request timeout");
        }
        // The exception's own message may quote what the server sent, which has no place in the log or on the screen.
        catch (HttpRequestException fault)
        {
            return WebReply.Failed($"Request failed: {fault.HttpRequestError}");
        }
    }
}
