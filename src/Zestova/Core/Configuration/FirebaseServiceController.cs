using System.Globalization;

namespace Zestova.Core.Configuration;

/// <summary>Starts the game: fetches the remote configuration, opens the title screen and counts the days played.</summary>
public sealed partial class FirebaseServiceController : Singleton<FirebaseServiceController>
{
    IRemoteConfig Remote => App.Get<IRemoteConfig>();

    protected override void Start() => AfterReal(0.1f, () => App.Await(Remote.FetchAsync(), OnFetchCompleted));

    void OnFetchCompleted(Task<IReadOnlyDictionary<string, string>> fetch)
    {
        if (fetch.IsCompletedSuccessfully)
        {
            App.Log.Information("Fetch completed successfully!");
            Remote.Activate(fetch.Result);
            records.Clear();
            App.Log.Information("Remote data loaded and ready (last fetch time {Time}).", App.Now);
        }
        else
            App.Log.Error(
                "cant fetch remote config: {Reason}",
                fetch.Exception?.GetBaseException().Message ?? "timed out"
            );

        App.Scenes.Load(SceneNames.Login);
        TellOfIgnoredSettings();
        SetUserProperty();
    }

    /// <summary>The player's own settings file had keys that could not apply, or could not be read at all: they hear of it on the title.</summary>
    void TellOfIgnoredSettings()
    {
        if (App.TryGet<Settings>() is not { Ignored: { Length: > 0 } ignored })
            return;
        Notice.Show(
            ignored == Settings.FileName ? Phrase.Of("settings_unreadable") : Phrase.Of("settings_ignored", ignored)
        );
    }

    public void SetUserProperty() => After(0.5f, CountDayPlayed);

    void CountDayPlayed()
    {
        var now = DataController.UtcStamp;
        if (double.TryParse(CorePrefs.FirstDate.Value, CultureInfo.InvariantCulture, out var firstRun))
        {
            // A first day ahead of the clock moves back, so that the days counted stay counted.
            if (firstRun > now)
                CorePrefs.FirstDate.Value = (
                    firstRun = now - Math.Max(0, CorePrefs.RetentDate.Value) * TimeSpan.SecondsPerDay
                ).ToString(CultureInfo.InvariantCulture);
            var days = (int)((now - firstRun) / TimeSpan.SecondsPerDay);
            if (Math.Abs((long)days) <= CorePrefs.RetentDate.Value)
                return;
            CorePrefs.RetentDate.Value = days;
            CorePrefs.DaysPlaying.Value++;
        }
        else
        {
            CorePrefs.DaysPlaying.Value = 1;
            CorePrefs.FirstDate.Value = now.ToString(CultureInfo.InvariantCulture);
        }
        CorePrefs.UserPropertyStep.Value = (int)UserPropertyStep.DayCounted;
    }
}
