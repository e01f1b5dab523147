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
}
