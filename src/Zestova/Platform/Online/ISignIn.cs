namespace Zestova.Platform.Online;

/// <summary>The sign-in provider, which vouches for the player, and the service that turns its word into a user.</summary>
public interface ISignIn
{
    /// <summary>Who is signed in, which outlasts the run; null for nobody.</summary>
    string? UserId { get; }

    /// <summary>Asks for a credential that is bound to the nonce. The answer, on the main thread, is null if none was given.</summary>
    /// <param name="isSilent">Reuses an earlier authorisation, and asks the player nothing.</param>
    void RequestCredential(string hashedNonce, bool isSilent, Action<SignInCredential?> answer);

    /// <summary>Signs in and gives the user's id. It fails unless the credential was issued for the hash of this nonce.</summary>
    Task<string> ExchangeAsync(SignInCredential credential, string rawNonce);

    void SignOut();
}
