namespace Zestova.Core.Player;

// Each account's own record on a machine that more than one account plays on.
public sealed partial class DataController
{
    /// <summary>
    /// Makes a record of <paramref name="userId"/> the live one. A record of that account, or of nobody, goes on. One
    /// of another account is kept on this machine for that account, and the record kept here for this one comes back,
    /// or else a fresh record, which is nobody's until the account takes it up. The event restaurants go with them.
    /// </summary>
    public void TakeUpAccount(string userId)
    {
        WritePendingSaves();
        var owner = Record.userID;
        if (owner == "" || owner == userId)
            return;

        App.Log.Information("Keeping another account's record on this machine until it signs in again");
        new SaveFile(KeptFile(owner)).Write(Record);
        var kept = new SaveFile(KeptFile(userId));
        gameData = kept.Read(Repair) ?? NewRecord();
        // A kept record that went back to its spare copy goes on on a line of its own, as the save does.
        TakeUpLine(Record, kept.WentBack);
        saveFile.Write(Record);
        kept.Delete();
        EventDataController.Instance.TakeUpAccount(KeptFolder(owner), KeptFolder(userId));
    }

    /// <summary>An id comes from outside, so the folder is named by its digest: no id reaches a path.</summary>
    static string KeptFolder(string userId) => "accounts/" + Digest.Of(userId)[..32];

    string KeptFile(string userId) => $"{KeptFolder(userId)}/{saveFile.Name}";
}
