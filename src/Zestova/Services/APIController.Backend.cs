/*
 * Sends JSON to the backend and keeps the login token. Start logs in when there is a host, a
 * connection and no token yet. The public methods go through PostRequest, directly or by way of
 * Track, and OnReply sorts each answer into the success or error callback. Tracking needs a token
 * and is dropped without one; login and gift codes are forced through.
 */
namespace Zestova.Services;

// The client of the game-service backend. With no host in the settings it makes no request.
public sealed partial class APIController
{
    public const string ServerError = "Game: Server error!";

    const string UserEventPath = "/api/user/event";
    const int Unauthorized = 401;

    static readonly SecretPref Token = new("KVQ_Token");

    public bool IsLoggedIn => !string.IsNullOrWhiteSpace(Token.Value);
    /// <summary>
    /// Chosen anew at each read, so a change in the settings applies to the next request.
    /// </summary>
    public string? Domain => Settings.UseDevelopmentBackend ? Settings.DevelopmentBackendUrl : Settings.BackendUrl;
    public bool HasBackend => !string.IsNullOrWhiteSpace(Domain);

    Settings Settings => App.Get<Settings>();

    protected override void Start()
    {
        if (HasBackend && CanConnetInternet() && !IsLoggedIn)
            Login();
    }

    public bool CanConnetInternet() => App.Get<Installation>().IsOnline;

    public void CheckGiftCode(string code, Action<string> onSuccess, Action<string> onFail) =>
        PostRequest(Json.Write(new GiftCodeChecking(code)), "/api/giftcode/check", force: true, onSuccess, onFail);

    /// <summary>
    /// The quest's number goes into the key: quest 7 is sent as "ta_7".
    /// </summary>
    public void LogQuest(int questId, string value) => Track(new TaskData($"ta_{questId}", value), UserEventPath);

    public void LogLevelStart(LevelTracking record) => Track(record, UserEventPath);

    public void LogFirstWin(FirstWinTracking record) => Track(record, UserEventPath);

    public void LogIaaAdImpression(IaaAdImpression record) =>
        Track(record, "/api/analytic/log/event?eventName=ad_impression");

    public void LogAdViewedTracking(AdViewedTracking record) =>
        Track(record, "/api/analytic/log/event?eventName=ad_viewed");

    /// <summary>Posts to the backend. Without a token only a forced request is made. What is sent is never logged: it may be a gift code.</summary>
    public void PostRequest(
        string jsonRequest,
        string apiUrl,
        bool force,
        Action<string>? successCallback = null,
        Action<string>? errorCallback = null
    )
    {
        // An unforced request without a token ends here with neither callback run, unlike a
        // missing host or connection, which is reported as an error.
        if (!force && !IsLoggedIn)
            return;
        if (!HasBackend || !CanConnetInternet())
        {
            errorCallback?.Invoke("There is no server to ask");
            return;
        }

        // A forced request may carry an empty token, as the login itself does.
        var call = WebCall.To(Domain, apiUrl, jsonRequest) with { BearerToken = Token.Value };
        App.Await(App.Get<IWeb>().SendAsync(call), sent =>
            OnReply(apiUrl, sent.Result, successCallback, errorCallback)
        );
    }

    void OnReply(string apiUrl, WebReply reply, Action<string>? onSuccess, Action<string>? onError)
    {
        if (Settings.UseDevelopmentBackend && Settings.LogBackendReplies)
            App.Log.Information("{Address} : {Status}", Domain + apiUrl, reply.Status);
        // Forgetting a refused token makes IsLoggedIn false, so tracking stops until a login
        // stores a new one.
        if (reply.Status == Unauthorized)
            Token.Value = "";

        // A failed reply passes on its reason, and a body goes to onSuccess as text. An empty body
        // counts as an error only if the caller gave onSuccess, so tracking, which expects no
        // answer, passes quietly.
        if (!reply.IsOk)
        {
            App.Log.Error("Game: {Path} {Reason}", apiUrl, reply.Reason);
            onError?.Invoke(reply.Reason);
        }
        else if (reply.Body.Length > 0)
            onSuccess?.Invoke(reply.Text);
        else if (onSuccess is not null)
            onError?.Invoke(ServerError);
    }

    /// <summary>
    /// Forced, since there is no token before the first login. A reply that can't be parsed or has
    /// no token stores an empty one, which leaves the client logged out.
    /// </summary>
    void Login() =>
        PostRequest(
            Json.Write(new LoginInfo()),
            "/api/auth/login",
            force: true,
            reply => Token.Value = Records.TryParse<LoginResponse>(reply)?.accessToken ?? "",
            _ =>
            {
                Token.Value = "";
                App.Log.Error("Game: Fail to login");
            }
        );

    /// <summary>
    /// Passes no callbacks, so the caller never learns whether the record arrived; OnReply logs a
    /// failed reply.
    /// </summary>
    void Track<T>(T record, string apiUrl) => PostRequest(Json.Write(record), apiUrl, force: false);
}
