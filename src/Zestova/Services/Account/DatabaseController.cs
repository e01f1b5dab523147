namespace Zestova.Services.Account;

/// <summary>
/// The player's account and the cloud copy of their record. This file signs in and merges. The player counts as a
/// guest, and so uploads nothing, from the moment an account is read until it is settled which record goes on.
/// </summary>
public sealed partial class DatabaseController : Singleton<DatabaseController>
{
    /// <summary>The node last read.</summary>
    public DatabaseClient data = new();

    /// <summary>The fingerprint of <see cref="data"/> as it was read; null for an account that had no node.</summary>
    string? copyRead;

    LoadingOverlay? activeLoadingPanel;

    /// <summary>The record that goes on if the player keeps this machine's balances, and the one if they take the cloud's.</summary>
    (GameData Local, GameData Cloud) settled = (new(), new());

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

    /// <summary>
    /// Settles the merge: the record that keeps the cloud's balances goes on, or the one that keeps this machine's.
    /// Unless that is the cloud's copy as it stands, it goes up in its place.
    /// </summary>
    public void ProgressAfterLogin(bool writeOver)
    {
        IsSignedIn = true;
        hasAskedForSync = false;
        KnownCopies.Merged(copyRead, copyRead is null ? null : data.GameData);
        var record = writeOver ? settled.Cloud : settled.Local;
        if (record == data.GameData)
        {
            record.userID = data.ClientID;
            Player.SaveData(record);
        }
        else
        {
            if (record != Player.GetGameData())
                Player.SaveData(record);
            Player.SaveUserID(data.ClientID);
            Player.SaveData(postData: true);
        }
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
                Merge(userId, node, KnownCopies.FingerprintOf(json));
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
        (data, copyRead) = (new() { ClientID = userId }, null);
        settled = (Player.GetGameData(), Player.GetGameData());
        ProgressAfterLogin(writeOver: false);
    }

    /// <summary>
    /// A copy that this machine wrote or merged holds nothing that the local record lacks. Any other is merged with it:
    /// see <see cref="RecordMerge"/>.
    /// </summary>
    void Merge(string userId, DatabaseClient node, string copy)
    {
        (data, copyRead) = (node, copy);
        data.ClientID = userId;
        Player.Repair(data.GameData);
        var local = Player.GetGameData();
        var isOwn = local.userID == userId;
        if (isOwn && KnownCopies.All.Contains(copy))
        {
            settled = (local, local);
            ProgressAfterLogin(writeOver: false);
            return;
        }

        var (keepLocal, keepCloud, mustAsk) = RecordMerge.Settle(
            local,
            data.GameData,
            isOwn ? KnownCopies.Shared : null,
            isOwn
        );
        settled = (keepLocal, keepCloud);
        if (mustAsk)
            AccountAlert.Spawn(local, data.GameData, keepLocal);
        else
            ProgressAfterLogin(writeOver: false);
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
