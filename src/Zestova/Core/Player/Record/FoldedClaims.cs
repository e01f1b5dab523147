namespace Zestova.Core.Player.Record;

/// <summary>What of one family of numbered claims has been folded away: the highest number, and the latest stamp.</summary>
public sealed class FoldedClaims
{
    public int number;
    public double stamp;

    /// <summary>Whether a claim of this family is a second taking of a number whose first was folded.</summary>
    public bool IsTakenAgain(int claimNumber, double claimStamp) => claimNumber <= number && claimStamp > stamp;
}
