/*
 * Builds the contents of the energy dialog: a line on how energy comes back, then the offer cards,
 * whose buttons are handled by the other half of the class. The constructor is given the answer on
 * whether a video is available, so the card shown and the offer logged in Spawn rest on the same
 * check.
 */
namespace Zestova.Progression.Energy;

public sealed partial class EnergyPanelController
{
    readonly TextButton videoRewardBtn;
    readonly TextButton refillBtn;

    EnergyPanelController(bool offersVideo, Action? onBuyCompleted)
    {
        this.onBuyCompleted = onBuyCompleted;
        videoRewardBtn = new TextButton(
            Phrase.Of("free"),
            Faces.Blue,
            OnClickShowVideo,
            320,
            icon: "icons/video"
        ).Named("video");
        refillBtn = new TextButton(RefillPrice, Faces.Green, OnClickBuyEnergy, 320, icon: "icons/ruby").Named("refill");
        var content = new Column(
            22,
            Kit.Body(Phrase.Of("energy_explained", EnergyController.ENERGY_REPLENISH_TIME / 60), 820, lines: 2),
            new Row(
                36,
                Offer(Phrase.Of("energy_one"), 1, videoRewardBtn).Shown(offersVideo),
                Offer(Phrase.Of("energy_refill"), Cap, refillBtn)
            )
        );
        Body.Add(new DialogFrame(Phrase.Of("energy_title"), content, OnHide));
    }

    static Box Offer(Phrase name, int energy, Button button)
    {
        var bolts = Kit.Radiant("icons/energy", 190).With(new Label(energy, Texts.Golden(72), 100).At(80, -56));
        // With a cap of 5, say, the refill card gets two smaller bolts tilted opposite ways, while
        // the video card, at 1, keeps its single bolt.
        if (energy > 1)
            bolts.With(
                new Sprite("icons/energy", 120).At(-104, 14).Rotated(14),
                new Sprite("icons/energy", 120).At(108, 36).Rotated(-14)
            );
        return Kit.Boxed(Faces.Well, new Column(36, Kit.Heading(name, 340), bolts, button), 32);
    }
}
