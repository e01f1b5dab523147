namespace Zestova.Core.Player.Record;

/// <summary>How a level ended, as the player's recent history keeps it.</summary>
public enum GameResult
{
    None = -1,
    Lost = 0,
    LostWithBooster = 1,
    Won = 5,
    WonWithBooster = 6,
}
