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
    /// stands: being the later save, it would otherwise bring its blank piggy bank, spend and rank along. While the
    /// node is still being written, that waits for the sync that finds it whole.
    /// </summary>
    void Merge(string userId, IReadOnlyList<CloudCopy> copies)
    {
        data = new() { ClientID = userId };
        var local = Player.GetGameData();
        var read = Sort(userId, copies);
        var cloud = read.Cloud;
        if (local.userID == userId)
            local.MoveOnIfBehind(read.Whole.Select(entry => entry.Record));
        var isJoining = local.userID != userId;
        joiningWhenWhole = read.IsNodeBusy && isJoining ? userId : null;
        var merged =
            cloud is null ? local
            : isJoining && RecordMerge.Holds(cloud, local) ? cloud
            : RecordMerge.Merge(local, cloud);
        merged.userID = userId;
        ProgressAfterLogin(merged);
    }

    /// <summary>
    /// What the files read come to: the copies of this account's records in today's format, each mended as a save
    /// is, and those of an earlier format, which are taken in once only (see <see cref="CloudFormat"/>); after that,
    /// a change to them means that another machine runs an earlier build, and the player is told. A copy beside the
    /// node must say whose it is, and so must the node: a name alone could be another account's file. A file named for
    /// the account that does not read is read again at the next sync while it may still be being written, and kept
    /// aside once it has stayed so: the record here holds this machine's counters, so it costs nothing.
    /// </summary>
    CloudRead Sort(string userId, IReadOnlyList<CloudCopy> copies)
    {
        List<(CloudCopy Copy, GameData Record)> whole = [];
        List<CloudCopy> older = [];
        var isNodeBusy = false;
        string? note = null;
        foreach (var copy in copies)
        {
            var node = copy.Json is null ? null : Records.TryParse<DatabaseClient>(copy.Json);
            if (node is null || (copy.IsMain && node.ClientID != userId))
            {
                if (copy.IsNamedFor && !copy.IsSettled && node is null)
                    isNodeBusy |= copy.IsMain;
                else if (copy.IsNamedFor)
                    SetAside(userId, copy, node is null ? "damaged" : $"of another account, {node.ClientID}");
                continue;
            }
            if (node.ClientID != userId || node.Format > CloudFormat.Current)
                continue;
            if (node.Format < CloudFormat.Current)
            {
                older.Add(copy);
                continue;
            }
            note ??= node.Older;
            Player.Repair(node.GameData);
            whole.Add((copy, node.GameData));
        }

        if (older.Count > 0 && !isNodeBusy)
        {
            var seen = Digest.Of(string.Join('\n', older.Select(copy => copy.Json)));
            if (note is null)
                foreach (var copy in older)
                {
                    var record = Json.Parse<DatabaseClient>(copy.Json!).GameData;
                    Player.Repair(record);
                    whole.Add((copy, record));
                }
            else if (note != seen)
                WarnOfOlderBuild();
            note = seen;
        }

        GameData? cloud = null;
        foreach (var (_, record) in whole)
            cloud = cloud is null ? record : RecordMerge.Merge(cloud, record);
        return new(whole, isNodeBusy, note)
        {
            Cloud = cloud,
            Merged = [.. whole.Select(entry => entry.Copy).Where(copy => !copy.IsMain && !older.Contains(copy))],
        };
    }

    /// <summary>What one read of the cloud came to; see <see cref="Sort"/>.</summary>
    sealed record CloudRead(List<(CloudCopy Copy, GameData Record)> Whole, bool IsNodeBusy, string? Older)
    {
        /// <summary>All the copies merged into one; null without a whole one.</summary>
        public GameData? Cloud { get; init; }

        /// <summary>The copies beside the node that the upload clears once it is written.</summary>
        public List<CloudCopy> Merged { get; init; } = [];
    }

    void SetAside(string userId, CloudCopy copy, string why) => App.Await(Cloud.SetAsideAsync(userId, copy), aside =>
        {
            if (aside.Exception?.GetBaseException() is { } fault)
                App.Log.Warning("The cloud copy {Copy} is {Why} and stays: {Reason}", copy.Name, why, fault.Message);
            else
                App.Log.Warning("The cloud copy {Copy} is {Why} and was kept aside", copy.Name, why);
        });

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
