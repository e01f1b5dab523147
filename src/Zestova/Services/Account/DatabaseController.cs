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

    /// <summary>The copies beside the node that the record holds since the last read, to go once it is uploaded.</summary>
    List<CloudCopy> copiesMerged = [];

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
        if (record == data.GameData && copiesMerged is [])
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
                if (Player.TakeUpAccount(userId))
                    KnownCopies.Merged(null, null);
                if (fault is CloudUnreachableException away)
                    PlayOnUnsynced(userId, away);
                else
                    Merge(userId, read.Result);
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
    /// The copies that a sync service left beside the node are merged into it, and go once the merge is uploaded. A
    /// copy that is no record is kept aside, and costs nothing: without a whole copy, this machine's record goes up.
    /// </summary>
    void Merge(string userId, IReadOnlyList<CloudCopy> copies)
    {
        List<(CloudCopy Copy, DatabaseClient Node)> whole = [];
        foreach (var copy in copies)
            if (copy.Json is not null && Records.TryParse<DatabaseClient>(copy.Json) is { } node)
            {
                // A name alone could be another account's file: a copy beside the node must say whose it is.
                if (copy.IsMain || node.ClientID == userId)
                    whole.Add((copy, node));
            }
            else
                App.Await(Cloud.SetAsideAsync(userId, copy), aside =>
                {
                    if (aside.Exception?.GetBaseException() is { } fault)
                        App.Log.Warning("The damaged cloud copy {Copy} stays: {Reason}", copy.Name, fault.Message);
                });

        copiesMerged = [.. whole.Select(entry => entry.Copy).Where(copy => !copy.IsMain)];
        if (whole is [])
        {
            StartAccount(userId);
            return;
        }
        var (first, main) = whole[0];
        foreach (var (_, node) in whole)
            Player.Repair(node.GameData);
        foreach (var (_, other) in whole.Skip(1))
            main.GameData = MergeCopies(main.GameData, other.GameData);
        Merge(userId, main, first.IsMain ? KnownCopies.FingerprintOf(first.Json!) : null);
    }

    /// <summary>Two copies of one account's record that a sync service kept apart, as one.</summary>
    static GameData MergeCopies(GameData node, GameData copy) =>
        RecordMerge.Settle(node, copy, shared: null, isOwn: true).Local;

    /// <summary>
    /// A copy that this machine wrote or merged holds nothing that the local record lacks. Any other is merged with it:
    /// see <see cref="RecordMerge"/>. A record of nobody shares no history with the account: all that it holds was
    /// earned here, and joins the account's.
    /// </summary>
    void Merge(string userId, DatabaseClient node, string? copy)
    {
        (data, copyRead) = (node, copy);
        data.ClientID = userId;
        Player.Repair(data.GameData);
        var local = Player.GetGameData();
        var isOwn = local.userID == userId;
        if (isOwn && copy is not null && copiesMerged is [] && KnownCopies.All.Contains(copy))
        {
            settled = (local, local);
            ProgressAfterLogin(writeOver: false);
            return;
        }

        var (keepLocal, keepCloud, mustAsk) = RecordMerge.Settle(local, data.GameData, SharedWith(local), isOwn);
        settled = (keepLocal, keepCloud);
        if (mustAsk)
            AccountAlert.Spawn(local, data.GameData, keepLocal);
        else
            ProgressAfterLogin(writeOver: false);
    }

    /// <summary>
    /// The balances that the local record shares with the cloud's. A record of nobody shares none: all that it holds was
    /// earned here, and adds to the account's. One that holds nothing the cloud's lacks, as on a machine that has never
    /// played, gives way to it whole, as nothing can be told by merging the two.
    /// </summary>
    Balances? SharedWith(GameData local)
    {
        if (local.userID == data.ClientID)
            return KnownCopies.Shared;
        var nothing = Balances.Of(new GameData());
        return RecordMerge.Compare(data.GameData, local) == Lead.Cloud && Balances.Of(local).Matches(nothing)
            ? null
            : nothing;
    }

    /// <summary>The cloud is away: the account goes on with this machine's record, and a save after it is back syncs.</summary>
    void PlayOnUnsynced(string userId, CloudUnreachableException away)
    {
        WarnOfUnreachableCloud(away);
        IsSignedIn = true;
        hasAskedForSync = false;
        copiesMerged = [];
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
