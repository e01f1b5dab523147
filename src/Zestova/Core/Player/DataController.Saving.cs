namespace Zestova.Core.Player;

// The save file.
public sealed partial class DataController
{
    const float SaveDelay = 0.1f;

    readonly SaveFile saveFile = new("data.dat");

    /// <summary>For each save that is waiting out its delay, whether it is to be uploaded too.</summary>
    readonly Queue<bool> pendingSaves = [];

    /// <summary>How often, in real seconds, the writes that the disk refused are tried again, and the player reminded.</summary>
    const float RetryEvery = 5,
        RemindEvery = 60;

    /// <summary>Whether the disk refuses something that the game holds for it.</summary>
    bool isRefused;
    float nextRetry,
        nextReminder;

    /// <summary>Raised once a save that asked for an upload is on disk.</summary>
    public event Action? UploadDue;

    /// <summary>Writes the record as it stands a moment from now, even while the game is paused.</summary>
    public void SaveData(bool postData)
    {
        pendingSaves.Enqueue(postData);
        AfterReal(SaveDelay, WriteNextSave);
    }

    /// <summary>Writes and uploads without the delay, for a change whose only other trace is about to be removed.</summary>
    public void SaveAtOnce()
    {
        SaveData(postData: true);
        WritePendingSaves();
    }

    /// <summary>
    /// Makes another record the live one and writes it at once, unstamped: a merge with the cloud's copy, or that copy.
    /// It goes on with this machine's line of the record if it holds all of it, and on a new line if not, so that
    /// no counter of a line ever goes back.
    /// </summary>
    public void SaveData(GameData record)
    {
        record.replica = gameData is { } live && record.HoldsLineOf(live) ? live.replica : GameData.NewReplica();
        record.machine = MachineNote;
        if (gameData is { } taken)
            record.KeepNoteOf(taken);
        record.SettleOwnClaims();
        gameData = record;
        saveFile.Write(record);
    }

    /// <summary>Brings a record from the save file or the cloud up to date with the game's definitions, and mends its damage.</summary>
    /// <returns>How many mends it needed.</returns>
    public int Repair(GameData record)
    {
        var mends = record.UpdateGameData(itemsData, restaurantDatas, LevelDataController.Instance.LoadAllLevels());
        record.MoveBackStampsAhead(UtcStamp, LocalStamp);
        return mends;
    }

    public void SaveUserID(string userId) => Record.userID = userId;

    public void ResetData()
    {
        gameData = NewRecord();
        SaveData(false);
    }

    /// <summary>Starts the player afresh. One who is signed in keeps their id, loses the cloud copy too and starts play again.</summary>
    public void ResetAllData()
    {
        if (CorePrefs.LoginType.Value == CorePrefs.Guest)
        {
            ResetData();
            return;
        }

        var userId = Record.userID;
        gameData = NewRecord();
        SaveUserID(userId);
        // The old progress stays in every other copy of the account until each one meets this record, and goes then.
        Record.resetAt = UtcStamp;
        WriteRecord(upload: true);
        LoadData();
    }

    // The clock is watched from the launch on, so that a move is told from time that passed.
    protected override void OnCreated() => Clock.Follow();

    protected override void Update()
    {
        Clock.Follow();
        WatchTheDisk();
    }

    protected override void OnAppQuit()
    {
        WritePendingSaves();
        Clock.NoteNow();
        // One last try for what the disk refused earlier; the preferences are written after this.
        App.Files.WriteHeld();
    }

    /// <summary>
    /// While the disk refuses a write (it is full, or has become read-only), the player is told at once and again now
    /// and then, and the game tries again every few seconds, in real time, until all that it holds is written.
    /// </summary>
    void WatchTheDisk()
    {
        var now = App.Time.Real;
        if (!App.Files.HasHeldWrites)
        {
            if (isRefused)
                App.Log.Information("Everything held is written again");
            isRefused = false;
            return;
        }
        if (!isRefused)
        {
            isRefused = true;
            (nextRetry, nextReminder) = (now + RetryEvery, now + RemindEvery);
            App.Log.Error("The disk refuses {Files}: the game holds them and tries again", App.Files.HeldWrites);
            Notice.Show(Phrase.Of("save_failed"), "icons/warning");
            return;
        }
        if (now >= nextRetry)
        {
            nextRetry = now + RetryEvery;
            if (App.Files.WriteHeld())
                return;
        }
        if (now >= nextReminder)
        {
            nextReminder = now + RemindEvery;
            Notice.Show(Phrase.Of("save_failed"), "icons/warning");
        }
    }

    void LoadRecord()
    {
        WritePendingSaves();
        if (saveFile.Read(Repair) is { } saved)
        {
            gameData = saved;
            // A record that went back, or that was written on another machine, starts a new line at once, before
            // anything can count on the old one again.
            if (TakeUpLine(saved, saveFile.WentBack))
                saveFile.Write(saved);
        }
        else
            ResetData();
    }

    GameData NewRecord()
    {
        var record = new GameData(itemsData, restaurantDatas, LevelDataController.Instance.LoadAllLevels());
        record.machine = MachineNote;
        return record;
    }

    /// <summary>What this machine notes beside its line of the record; no copy of the data folder holds it elsewhere.</summary>
    string MachineNote => field ??= IDevice.MachineNote(App.Get<IDevice>());

    /// <summary>
    /// Makes a record read from this machine's files go on here: on its own line if that line is this machine's and
    /// whole, and on a new one if it went back or was carried on elsewhere.
    /// </summary>
    /// <returns>Whether it starts a new line.</returns>
    bool TakeUpLine(GameData record, bool wentBack)
    {
        var isNew = wentBack || record.replica == "" || record.machine != MachineNote;
        if (isNew)
            record.RenewReplica();
        record.machine = MachineNote;
        record.NoteTakenUp();
        return isNew;
    }

    void WritePendingSaves()
    {
        while (pendingSaves.Count > 0)
            WriteNextSave();
    }

    void WriteNextSave()
    {
        if (pendingSaves.TryDequeue(out var upload) && IsLoaded)
            WriteRecord(upload);
    }

    void WriteRecord(bool upload)
    {
        (Record.SaveTime, Record.savedAt) = (SaveStamp, UtcStamp);
        Record.Fold(Record.savedAt);
        Record.CountFieldWrites();
        Record.CountWrite();
        if (saveFile.Write(Record) && upload)
            UploadDue?.Invoke();
    }
}
