/*
 * Pictures rewarded videos and the house ads of a campaign that is made on the spot. StartVideo
 * opens an offer and leaves the waiting to its callers, while ShowHouseAd sets up a campaign and
 * then asks the ads controller to show it. WithCampaign writes the pictures and their listing to
 * the game's files first and restarts after, so the new run finds them there.
 */
using Zestova.Platform.Local;

namespace Zestova.Playtest.Shots;

sealed class AdsShots : IShots
{
    public IEnumerable<Shot> All =>
        [
            new("ads-video", game => StartVideo(game).Wait(1.5f)),
            new("ads-video-over", game => StartVideo(game).Wait(TipCard.Seconds)),
            new("ads-house-icon", game => WithCampaign(game).VisitMap(1, 7).Wait(1).WaitForReplies()),
            new("ads-house-picture", game => ShowHouseAd(game, ads => ads.ShowInterstitial(null))),
            new("ads-house-video", game => ShowHouseAd(game, ads => ads.ShowVideoAds(() => { }, null)).Wait(2)),
        ];

    static TestGame ShowHouseAd(TestGame game, Action<QRNAdsController> show)
    {
        show(WithCampaign(game).App.Get<QRNAdsController>());
        return game.WaitForReplies();
    }

    /// <summary>A campaign left by an earlier run, with the title screen for its picture.</summary>
    static TestGame WithCampaign(TestGame game)
    {
        using var title = game.ReturnToTitle().Wait(1).Render();
        using var square = new SKBitmap();
        // Cuts the middle square out of a wide picture: at 1920 by 1080 it starts 420 from the
        // left and is 1080 each way. The subset shares the title's pixels, so the title must not
        // be disposed before the square has been encoded.
        title.ExtractSubset(square, SKRectI.Create((title.Width - title.Height) / 2, 0, title.Height, title.Height));
        AdsElement[] elements =
        [
            Keep(game, AdsElement.Icon, square),
            Keep(game, AdsElement.LandscapePicture, title),
            Keep(game, AdsElement.LandscapeVideo, title),
        ];
        game.Files.WriteString(
            "ads_inhouse_data.dat",
            Json.Write(new AdsCampaignCollection { result = [new() { arrImages = elements }] })
        );
        // The restart must follow the writes, and the player is loaded and advanced only after it.
        return game.Restart().LoadPlayer().WinThrough(1, 7).Wait(1.1f);
    }

    static AdsElement Keep(TestGame game, string type, SKBitmap picture)
    {
        // The listing holds the bare file name, while the file itself goes under house_ads. The
        // type names the file, so a second picture of the same type would replace the first.
        using var file = picture.Encode(SKEncodedImageFormat.Webp, 90);
        game.Files.WriteBytes($"house_ads/{type}.webp", file.ToArray());
        return new() { type = type, name = $"{type}.webp" };
    }

    static TestGame StartVideo(TestGame game)
    {
        game.LoadPlayer().Wait(0.5f);
        new VideoOffer(AdsNames.Energy, "energy_panel", "Energy").Show(() => { });
        return game;
    }
}
