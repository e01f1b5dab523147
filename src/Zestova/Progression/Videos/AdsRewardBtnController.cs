namespace Zestova.Progression.Videos;

/// <summary>One reward of the video track: ticked once received, and golden while it is the next.</summary>
public sealed class AdsRewardBtnController : RewardTile
{
    public const float Side = 190;

    public AdsRewardBtnController(Items reward, bool isReceived, bool isNext)
        : base(reward, Side)
    {
        if (isReceived)
        {
            (Icon.Alpha, Amount.Active) = (0.45f, false);
            Add(new Sprite("icons/tick", 100).At(16, -26));
        }
        if (isNext)
        {
            Style = Faces.Gold.Flat().Matte();
            Icon.Play(Clips.Beckon);
        }
    }
}
