namespace Zestova.Desktop;

/// <summary>Something that the player can put right, told in one line.</summary>
sealed class CannotStartException(string reason) : Exception(reason)
{
    const string Title = $"{Game.Title} cannot start";

    /// <summary>
    /// Tells why on standard error and in a window of its own, for a player who started the game from a menu and sees
    /// no terminal. Where there is no display the window is not shown, and the line alone remains.
    /// </summary>
    public static unsafe void Tell(string reason)
    {
        var line = $"{Title}: {reason}";
        Console.Error.WriteLine(line);
        if (!SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, line, null))
            Console.Error.WriteLine($"(Nor could it say so in a window: {SDL_GetError()})");
    }
}
