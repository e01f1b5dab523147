namespace Zestova.Platform.Online;

/// <summary>Tells the addresses of this machine from the rest: a server elsewhere may not send the game to them.</summary>
/// <param name="isHere">Which addresses count as this machine's; by default the loopback ones.</param>
public sealed class ThisMachine(Func<Uri, bool>? isHere = null)
{
    public bool Has(Uri address) => isHere?.Invoke(address) ?? address.IsLoopback;
}
