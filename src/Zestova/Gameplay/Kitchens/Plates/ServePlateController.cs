namespace Zestova.Gameplay.Kitchens.Plates;

/// <summary>The ordinary plate, which can also call attention to itself.</summary>
public class ServePlateController(PlateSetup setup) : Plate(setup)
{
    public void Pulse()
    {
        Play(KitchenClips.Hint);
        AudioController.Instance.Vibrate();
    }
}

public sealed class OrangePlate(PlateSetup setup) : ServePlateController(setup);
