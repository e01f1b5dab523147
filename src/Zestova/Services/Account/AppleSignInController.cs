using System.Security.Cryptography;

namespace Zestova.Services.Account;

/// <summary>One sign-in: the provider sees only the hash of a fresh nonce, so its credential is of use to nobody else.</summary>
public static class AppleSignInController
{
    const string Alphabet = "0123456789ABCDEFGHIJKLMNOPQRSTUVXYZabcdefghijklmnopqrstuvwxyz-._";
    const int NonceLength = 32;

    public static string GenerateRandomString(int length) =>
        length > 0
            ? RandomNumberGenerator.GetString(Alphabet, length)
            : throw new ArgumentException("Expected nonce to have positive length");

    public static string GenerateSHA256NonceFromRawNonce(string rawNonce) => Digest.Of(rawNonce);

    /// <summary>Ends in one of the two callbacks, the first with the user's id.</summary>
    public static void SignIn(bool isSilent, Action<string> onSignedIn, Action onFailed)
    {
        var app = App.Current;
        var auth = app.Get<ISignIn>();
        var rawNonce = GenerateRandomString(NonceLength);
        auth.RequestCredential(GenerateSHA256NonceFromRawNonce(rawNonce), isSilent, credential =>
        {
            if (credential is null)
                Fail("no credential was given");
            else
                app.Await(auth.ExchangeAsync(credential, rawNonce), HandleSignInWithUser);
        });

        void HandleSignInWithUser(Task<string> exchange)
        {
            if (exchange.IsCompletedSuccessfully)
                onSignedIn(exchange.Result);
            else
                Fail(exchange.Exception?.GetBaseException().Message ?? "the exchange was cancelled");
        }

        void Fail(string reason)
        {
            app.Log.Information(isSilent ? "Quick Login Failed {Reason}" : "Sign-in failed: {Reason}", reason);
            onFailed();
        }
    }
}
