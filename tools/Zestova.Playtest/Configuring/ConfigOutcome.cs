namespace Zestova.Playtest.Configuring;

/// <summary>What a wrong text came to: it served, it was refused, or it did harm.</summary>
enum ConfigOutcome
{
    Sound,
    Refused,
    Fault,
}
