namespace Zestova.Desktop;

/// <summary>Something that the player can put right, told in one line.</summary>
sealed class CannotStartException(string reason) : Exception(reason);
