namespace Zestova.Services.Account;

// Uploading, signing out and deleting.
public sealed partial class DatabaseController
{
    static readonly Pref<string> FallbackUserId = new("ath_user_id");
    static readonly TimeSpan PatienceAtQuit = TimeSpan.FromSeconds(3);

    Task lastUpload = Task.CompletedTask;
    bool isDeleting;
    bool hasWarnedOfUnsafeCloud;
    bool hasWarnedOfUnreachableCloud;
    bool hasWarnedOfUnwritableCloud;
    bool hasWarnedOfOlderBuild;
    bool isWaitingForNode;

    /// <summary>How long a sync waits for a node that a service is writing in place.</summary>
    const float WaitForNode = 15;

    /// <summary>The account signed in to, as a record of nobody, while its node was being written; null otherwise.</summary>
    string? joiningWhenWhole;

    /// <summary>The cloud's copies being read for a sync, and whose they are; null between syncs.</summary>
    (Task<IReadOnlyList<CloudCopy>> Read, string UserId)? reading;

    /// <summary>Whether a save asked for an upload while a sync was on its way, which then syncs again.</summary>
    bool isSyncDue;

    protected override void OnCreated() => Player.UploadDue += PostData;

    /// <summary>A sync under way is finished here and now, and so is one that a last save asked for.</summary>
    protected override void OnAppQuit()
    {
        for (var round = 0; round < 2 && (reading is not null || isSyncDue); round++)
        {
            if (reading is null)
                PostData();
            if (reading is ({ } read, var userId) && Task.WaitAny([read], PatienceAtQuit) == 0)
                AfterRead(read, userId);
            else
                break;
        }
        Task.WaitAny([lastUpload], PatienceAtQuit);
    }

    /// <summary>
    /// Syncs the live record of a player who is signed in: the cloud's copy and the copies beside it are read and
    /// merged in, and the merged record goes up. If that fails, the next save tries again.
    /// </summary>
    public void PostData()
    {
        if (!IsSignedIn || isDeleting || !App.Get<Installation>().IsOnline)
            return;
        var record = Player.GetGameData();
        if (string.IsNullOrEmpty(record.userID))
            Player.SaveUserID(FallbackUserId.Value);
        if (record.userID == "")
            return;

        App.Log.Debug("DatabaseClient.ClientID {Id}", record.userID);
        if (reading is not null)
        {
            isSyncDue = true;
            return;
        }
        isSyncDue = false;
        var userId = record.userID;
        var read = Cloud.ReadAsync(userId);
        reading = (read, userId);
        App.Await(read, _ => AfterRead(read, userId));
    }

    /// <summary>Signs out of any provider. The local save stays.</summary>
    public void LogOutFacebook()
    {
        LevelDataController.Instance.lastestPassedLevel = null;
        MenuPrefs.AccountStatusChanged.Value = MenuPrefs.SignedOut;
        LogoutAppleId();
    }

    /// <summary>Becomes a guest again, so that the account is out of reach of both an upload and a deletion.</summary>
    public void LogoutAppleId()
    {
        data = new();
        IsSignedIn = false;
        Auth.SignOut();
    }

    /// <summary>Deletes the cloud copy, if anybody is signed in, and then the player's data on this machine.</summary>
    public void DeleteAccount()
    {
        if (isDeleting)
            return;
        isDeleting = true;
        SpawnLoadingOverlay();
        App.Await(
            IsSignedIn && Auth.UserId is { } userId ? Cloud.RemoveAsync(userId) : Task.CompletedTask,
            ReloadAfterDeleteAcc
        );
    }

    /// <summary>
    /// A sync: the cloud's node and the copies beside it are merged into the record here, which is saved, and then the
    /// merged record goes up in the node's place, unless the node already holds it all and nothing lies beside it. The
    /// copies merged go once it is written. A node that is still being written is not written over: the sync comes
    /// again a little later. A copy that has stayed unreadable is kept aside and the record here goes up, as it holds
    /// this machine's counters; what another machine wrote in the meantime is still in that machine's record.
    /// </summary>
    void AfterRead(Task<IReadOnlyList<CloudCopy>> read, string userId)
    {
        if (reading?.Read != read)
            return;
        reading = null;
        if (read.Exception?.GetBaseException() is { } fault)
        {
            if (fault is UnsafeFileException refusal)
                WarnOfUnsafeCloud(refusal);
            else if (fault is CloudUnreachableException away)
                WarnOfUnreachableCloud(away);
            else
                App.Log.Warning("Cannot read the cloud copy: {Reason}", fault.Message);
            SyncAgainIfDue();
            return;
        }

        if (!IsSignedIn || Player.GetGameData().userID != userId)
            return;
        var found = Sort(userId, read.Result);
        var merged = Player.GetGameData();
        merged.MoveOnIfBehind(found.Whole.Select(entry => entry.Record));
        if (joiningWhenWhole == userId && !found.IsNodeBusy)
        {
            joiningWhenWhole = null;
            // The machine signed in while the node was being written, and has not played since.
            if (found.Cloud is { } cloud && RecordMerge.Holds(cloud, merged))
            {
                merged = cloud;
                merged.userID = userId;
            }
        }
        foreach (var (_, copy) in found.Whole)
            if (!RecordMerge.Holds(merged, copy))
                merged = RecordMerge.Merge(merged, copy);
        if (merged != Player.GetGameData())
            Player.SaveData(merged);
        if (found.IsNodeBusy)
        {
            SyncWhenWritten();
            return;
        }

        var record = Player.GetGameData();
        if (
            found is { Whole: [({ IsMain: true }, var node)], Merged: [] }
            && read.Result.First(copy => copy.IsMain).Json is { } nodeJson
            && Records.TryParse<DatabaseClient>(nodeJson)?.Older == found.Older
            && node.savedAt >= record.savedAt
            && RecordMerge.Holds(node, record)
        )
        {
            SyncAgainIfDue();
            return;
        }
        var upload = Cloud.WriteAsync(
            userId,
            Json.Write(
                new DatabaseClient
                {
                    ClientID = userId,
                    DateTime = record.SaveTime,
                    GameData = record,
                    Format = CloudFormat.Current,
                    Older = found.Older,
                }
            ),
            found.Merged
        );
        lastUpload = upload;
        App.Await(upload, _ => OnUploadEnded(upload));
    }

    /// <summary>The node is being written in place: the sync comes again once a little time has passed.</summary>
    void SyncWhenWritten()
    {
        if (isWaitingForNode)
            return;
        isWaitingForNode = true;
        // On real time, as a lesson or a pause holds the game's.
        After(WaitForNode, () =>
            {
                isWaitingForNode = false;
                PostData();
            })
            .Real();
    }

    void SyncAgainIfDue()
    {
        if (isSyncDue)
            PostData();
    }

    void OnUploadEnded(Task upload)
    {
        if (upload.Exception?.GetBaseException() is UnsafeFileException refusal)
            WarnOfUnsafeCloud(refusal);
        else if (upload.Exception?.GetBaseException() is CloudUnreachableException away)
            WarnOfUnreachableCloud(away);
        else if (upload.Exception?.GetBaseException() is CloudUnwritableException refused)
            WarnOfUnwritableCloud(refused);
        else if (upload.Exception?.GetBaseException() is { } fault)
            App.Log.Warning("Cannot upload the save: {Reason}", fault.Message);
        SyncAgainIfDue();
    }

    /// <summary>Something that is not a copy stands where the cloud copy belongs. The player hears of it once a run.</summary>
    void WarnOfUnsafeCloud(UnsafeFileException refusal)
    {
        App.Log.Error("The cloud copy was neither read nor written: {Reason}", refusal.Message);
        if (hasWarnedOfUnsafeCloud)
            return;
        hasWarnedOfUnsafeCloud = true;
        Notice.Show(Phrase.Of("account_cloud_unsafe"), "icons/cloud");
    }

    /// <summary>The cloud folder is away. The player hears of it once a run, and plays on: a save after it is back syncs.</summary>
    void WarnOfUnreachableCloud(CloudUnreachableException away)
    {
        App.Log.Warning("The cloud cannot be reached: {Reason}", away.Message);
        if (hasWarnedOfUnreachableCloud)
            return;
        hasWarnedOfUnreachableCloud = true;
        Notice.Show(Phrase.Of("account_cloud_unreachable"), "icons/cloud");
    }

    /// <summary>
    /// The cloud's file cannot be written. The player hears of it once a run, and plays on: progress stays here and
    /// goes up at the first save after the file can be written again.
    /// </summary>
    void WarnOfUnwritableCloud(CloudUnwritableException refused)
    {
        if (hasWarnedOfUnwritableCloud)
        {
            App.Log.Debug("The cloud copy still cannot be written: {Reason}", refused.Message);
            return;
        }
        App.Log.Warning("The cloud copy cannot be written: {Reason}", refused.Message);
        hasWarnedOfUnwritableCloud = true;
        Notice.Show(Phrase.Of("account_cloud_unwritable"), "icons/cloud");
    }

    /// <summary>A machine that runs an earlier build has written the account's file since it was taken in.</summary>
    void WarnOfOlderBuild()
    {
        App.Log.Warning("Another machine runs an earlier build: what it plays stays there until it is updated");
        if (hasWarnedOfOlderBuild)
            return;
        hasWarnedOfOlderBuild = true;
        Notice.Show(Phrase.Of("account_cloud_older"), "icons/cloud");
    }

    void ReloadAfterDeleteAcc(Task removal)
    {
        isDeleting = false;
        DespawnLoadingOverlay();
        if (!removal.IsCompletedSuccessfully)
        {
            App.Log.Error(removal.Exception, "can't delete data");
            Notice.Show(Phrase.Of("account_delete_failed"));
            return;
        }

        LevelDataController.Instance.LoadLevel(1, 1);
        App.Prefs.DeleteAll();
        foreach (var file in Directory.GetFiles(App.Files.Root).Where(path => Path.GetFileName(path).Contains(".dat")))
            File.Delete(file);
        AdsController.Instance.LoadCounts();
        LogOutFacebook();
        Player.ResetAllData();
        // The live events still hold the old progress, which quitting would write back.
        Player.LoadLocalData();
        SceneController.Instance.LoadScene(SceneNames.ReLogin, saveData: true);
    }
}
