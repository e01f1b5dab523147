namespace Zestova.Core.Player.Record;

/// <summary>The difficulty that the player's last five results have earned.</summary>
public enum PlayerTier
{
    Struggling = -1,
    Normal = 0,
    Strong = 1,
}
