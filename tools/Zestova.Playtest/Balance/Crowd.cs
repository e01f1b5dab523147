namespace Zestova.Playtest.Balance;

/// <summary>Who comes in. Every crowd brings the same amount of work, in a different shape.</summary>
enum Crowd
{
    /// <summary>Orders of every size, from the whole menu.</summary>
    Steady,

    /// <summary>Small orders in quick succession, for a short while.</summary>
    Rush,

    /// <summary>Fewer customers with large orders.</summary>
    Feast,

    /// <summary>Most want the same thing.</summary>
    Craze,

    /// <summary>The orders grow as the level goes on.</summary>
    Swell,

    /// <summary>Small orders with a burst of large ones every so often.</summary>
    Parties,
}
