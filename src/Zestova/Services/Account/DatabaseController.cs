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

    /// <summary>
    /// The record that goes on, signed in to the account read: it is written here, and a sync follows, which also
    /// takes in whatever the cloud gained since it was read and clears the copies that were merged.
    /// </summary>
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
            var fault = read.Exception?.GetBaseException();
            if (fault is UnsafeFileException refusal)
                PlayOnAsGuest(refusal);
            else if (fault is not (null or CloudUnreachableException))
            {
                App.Log.Warning("Cannot read the cloud copy: {Reason}", fault.Message);
                PlayOnAsGuest();
            }
            else
            {
                Player.TakeUpAccount(userId);
                if (fault is CloudUnreachableException away)
                    PlayOnUnsynced(userId, away);
                else
                    Merge(userId, read.Result);
            }
        });
    }

    /// <summary>
    /// The node and the copies that a sync service left beside it become one with the record here, and nobody is
    /// asked: see <see cref="RecordMerge"/>. Without a whole copy, this machine's record goes up as it is. A record of
    /// nobody that holds nothing the account's lacks, as on a machine that has never played, takes the account's as it
    /// stands: being the later save, it would otherwise bring its blank piggy bank, spend and rank along.
    /// </summary>
    void Merge(string userId, IReadOnlyList<CloudCopy> copies)
    {
        data = new() { ClientID = userId };
        var local = Player.GetGameData();
        GameData? cloud = null;
        foreach (var (_, record) in WholeCopies(userId, copies))
            cloud = cloud is null ? record : RecordMerge.Merge(cloud, record);
        var merged =
            cloud is null ? local
            : local.userID != userId && RecordMerge.Holds(cloud, local) ? cloud
            : RecordMerge.Merge(local, cloud);
        merged.userID = userId;
        ProgressAfterLogin(merged);
    }

    /// <summary>
    /// The copies read that are this account's records, each mended as a save is. A copy that is no record is kept
    /// aside, and costs nothing, as the record here holds this machine's counters. A copy beside the node must say
    /// whose it is: a name alone could be another account's file.
    /// </summary>
    List<(CloudCopy Copy, GameData Record)> WholeCopies(string userId, IReadOnlyList<CloudCopy> copies)
    {
        List<(CloudCopy, GameData)> whole = [];
        foreach (var copy in copies)
            if (copy.Json is not null && Records.TryParse<DatabaseClient>(copy.Json) is { } node)
            {
                if (!copy.IsMain && node.ClientID != userId)
                    continue;
                Player.Repair(node.GameData);
                whole.Add((copy, node.GameData));
            }
            else
                App.Await(Cloud.SetAsideAsync(userId, copy), aside =>
                {
                    if (aside.Exception?.GetBaseException() is { } fault)
                        App.Log.Warning("The damaged cloud copy {Copy} stays: {Reason}", copy.Name, fault.Message);
                    else
                        App.Log.Warning("The damaged cloud copy {Copy} was kept aside", copy.Name);
                });
        return whole;
    }

    /// <summary>The cloud is away: the account goes on with this machine's record, and a save after it is back syncs.</summary>
    void PlayOnUnsynced(string userId, CloudUnreachableException away)
    {
        WarnOfUnreachableCloud(away);
        data = new() { ClientID = userId };
        IsSignedIn = true;
        Player.SaveUserID(userId);
        Player.SaveData(postData: true);
        EnterGame();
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
