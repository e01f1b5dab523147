namespace Zestova.Platform.Online;

/// <summary>The way to the backend and the campaign server.</summary>
public interface IWeb
{
    /// <summary>Never fails: whatever went wrong is in the reply.</summary>
    Task<WebReply> SendAsync(WebCall call);
}
