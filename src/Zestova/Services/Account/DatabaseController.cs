namespace Zestova.Services.Account;

/// <summary>
/// The player's account and the cloud copy of their record. This file signs in and merges. The player counts as a
/// guest, and so uploads nothing, from the moment an account is read until its copy is merged with the record here.
/// </summary>
public sealed partial class DatabaseController : Singleton<DatabaseController>
{
    /// <summary>The node last read.</summary>
    public DatabaseClient data = new();

    LoadingOverlay? activeLoadingPanel;

    public bool IsSignedIn
    {
        get => CorePrefs.LoginType.Value != CorePrefs.Guest;
        private set => CorePrefs.LoginType.Value = value ? CorePrefs.SignedIn : CorePrefs.Guest;
    }

    static DataController Player => DataController.Instance;
    ICloudDatabase Cloud => App.Get<ICloudDatabase>();
    ISignIn Auth => App.Get<ISignIn>();

    public void LoginWithAppleID() => SignIn(isSilent: false);

    public void QuickLoginWithAppleID() => SignIn(isSilent: true);

    /// <summary>The second provider, which has no way to sign in.</summary>
    public void LoginWithFaceBook()
    {
        DespawnLoadingOverlay();
        Notice.Show(Phrase.Of("account_other_unavailable"));
    }

    /// <summary>The record that goes on, signed in to the account read: it is written here, and goes up.</summary>
    void ProgressAfterLogin(GameData record)
    {
        IsSignedIn = true;
        if (record != Player.GetGameData())
            Player.SaveData(record);
        Player.SaveUserID(data.ClientID);
        Player.SaveData(postData: true);
        EnterGame();
    }

    public void SpawnLoadingOverlay()
    {
        DespawnLoadingOverlay();
        activeLoadingPanel = new LoadingOverlay();
        activeLoadingPanel.OnShow(this);
    }

    public void DespawnLoadingOverlay()
    {
        activeLoadingPanel?.Destroy();
        activeLoadingPanel = null;
    }

    void SignIn(bool isSilent)
    {
        if (!Player.IsLoaded)
            Player.LoadLocalData();
        AppleSignInController.SignIn(isSilent, GetData, onFailed: EnterGame);
    }

    void GetData(string userId)
    {
        IsSignedIn = false;
        SpawnLoadingOverlay();
        App.Await(Cloud.ReadAsync(userId), read =>
        {
            DespawnLoadingOverlay();
            if (read is { IsCompletedSuccessfully: true, Result: null })
                StartAccount(userId);
            else if (
                read is { IsCompletedSuccessfully: true, Result: { } json }
                && Records.TryParse<DatabaseClient>(json) is { } node
            )
                Merge(userId, node);
            else if (read.Exception?.GetBaseException() is UnsafeFileException refusal)
                PlayOnAsGuest(refusal);
            else
            {
                if (read.Exception?.GetBaseException() is { } fault)
                    App.Log.Warning("Cannot read the cloud copy: {Reason}", fault.Message);
                PlayOnAsGuest();
            }
        });
    }

    void StartAccount(string userId)
    {
        data = new() { ClientID = userId };
        ProgressAfterLogin(Player.GetGameData());
    }

    /// <summary>The cloud's copy and this machine's record become one, and nobody is asked: see <see cref="RecordMerge"/>.</summary>
    void Merge(string userId, DatabaseClient node)
    {
        data = node;
        data.ClientID = userId;
        Player.Repair(data.GameData);
        var merged = RecordMerge.Merge(Player.GetGameData(), data.GameData);
        merged.userID = userId;
        ProgressAfterLogin(merged);
    }

    void PlayOnAsGuest(UnsafeFileException? refusal = null)
    {
        App.Log.Warning("Cant download player data, use local one");
        LogoutAppleId();
        if (refusal is null)
            Notice.Show(Phrase.Of("account_read_failed"));
        else
            WarnOfUnsafeCloud(refusal);
        EnterGame();
    }

    static void EnterGame()
    {
        // The restaurant last looked at may be locked in the record that goes on.
        Player.currentChapter = DataController.NoChapter;
        Player.PrepareGameData();
    }
}
