namespace Zestova.Services.Account;

// Uploading, signing out and deleting.
public sealed partial class DatabaseController
{
    static readonly Pref<string> FallbackUserId = new("ath_user_id");
    static readonly TimeSpan PatienceAtQuit = TimeSpan.FromSeconds(3);

    Task lastUpload = Task.CompletedTask;
    bool isDeleting;
    bool hasAskedForSync;
    bool hasWarnedOfUnsafeCloud;
    bool hasWarnedOfUnreachableCloud;

    protected override void OnCreated() => Player.UploadDue += PostData;

    protected override void OnAppQuit() => Task.WaitAny([lastUpload], PatienceAtQuit);

    /// <summary>Uploads the live record of a player who is signed in. If that fails, the next save tries again.</summary>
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
        var node = new DatabaseClient
        {
            ClientID = record.userID,
            DateTime = record.SaveTime,
            GameData = record,
        };
        Upload(node.ClientID, Json.Write(node), record);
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

    /// <summary>A copy that another machine has left in the meantime stays, until signing in again has merged it.</summary>
    void Upload(string userId, string json, GameData record)
    {
        var (copy, known) = (KnownCopies.FingerprintOf(json), KnownCopies.All);
        KnownCopies.Sending(copy, record);
        var merged = copiesMerged;
        var upload = Cloud.WriteAsync(
            userId,
            json,
            mayReplace: old => known.Contains(KnownCopies.FingerprintOf(old)),
            merged
        );
        lastUpload = upload;
        App.Await(upload, _ => OnUploadEnded(upload, copy, merged));
    }

    void OnUploadEnded(Task<bool> upload, string copy, List<CloudCopy> merged)
    {
        if (upload is { IsCompletedSuccessfully: true, Result: true })
        {
            KnownCopies.Arrived(copy);
            if (copiesMerged == merged)
                copiesMerged = [];
            return;
        }

        KnownCopies.Refused(copy);
        if (upload.Exception?.GetBaseException() is UnsafeFileException refusal)
            WarnOfUnsafeCloud(refusal);
        else if (upload.Exception?.GetBaseException() is CloudUnreachableException away)
            WarnOfUnreachableCloud(away);
        else if (upload.Exception?.GetBaseException() is { } fault)
            App.Log.Warning("Cannot upload the save: {Reason}", fault.Message);
        else if (!hasAskedForSync)
        {
            hasAskedForSync = true;
            Notice.Show(Phrase.Of("account_sync_needed"), "icons/cloud");
        }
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
