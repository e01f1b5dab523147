namespace Zestova.Platform;

/// <summary>What the game asks of the machine that it runs on.</summary>
public interface IDevice
{
    /// <summary>The system's language as a two-letter ISO code, such as "de".</summary>
    string Language { get; }

    /// <summary>Hands an address to the browser or the mail program. Game code goes through <see cref="Links"/>.</summary>
    bool Open(Uri address);

    /// <summary>One short buzz, on a device that can.</summary>
    void Vibrate();

    /// <summary>
    /// Names this machine, and is kept nowhere in the data folder, so that a copy of that folder on another
    /// machine can tell that it was not written there. Nothing outside the machine learns it: the game stores
    /// only a digest (<see cref="MachineNote"/>).
    /// </summary>
    string Machine { get; }

    /// <summary>What the game notes of this machine beside what it writes: a digest of its name.</summary>
    public static string MachineNote(IDevice device) => Digest.Of("zestova machine " + device.Machine)[..16];
}
