namespace Zestova.Look.Taps;

/// <summary>Tells when the player has pressed nothing for so many seconds of game time, and may want a hint.</summary>
public sealed class IdleWatch(float seconds)
{
    float instructionTime = Now;

    public bool HasRunOut => Now - instructionTime >= seconds;

    static float Now => App.Current.Time.Now;

    public void Restart() => instructionTime = Now;
}
