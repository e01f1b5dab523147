using Zestova.Platform.Local;

namespace Zestova.Playtest.Shots;

sealed class AdsShots : IShots
{
    public IEnumerable<Shot> All =>
        [
            new("ads-video", game => StartVideo(game).Wait(1.5f)),
            new("ads-video-over", game => StartVideo(game).Wait(TipCard.Seconds)),
        ];

    static TestGame StartVideo(TestGame game)
    {
        game.LoadPlayer().Wait(0.5f);
        new VideoOffer(AdsNames.Energy, "energy_panel", "Energy").Show(() => { });
        return game;
    }
}
