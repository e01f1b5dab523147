namespace Zestova.Progression.Videos;

/// <summary>The wait that the video track and the shop's free rubies share. It runs while the game is closed too.</summary>
public static class VideoCooldown
{
    public static bool IsOver => SecondsLeft() <= 0;

    static DataController Data => DataController.Instance;

    public static double SecondsLeft() => Data.VideoTrack.LeftAt(DataController.UtcStamp);

    public static void StartAfter(VideoOffer watched)
    {
        Data.VideoTrack = Data.VideoTrack.Restarted(DataController.UtcStamp, watched.Setting.adsCooldown);
        Data.SaveData(true);
    }
}
