using System.Security.Authentication;
using System.Security.Cryptography;

namespace Zestova.Platform.Local;

/// <summary>Sign-in by account name alone. The same name is the same user on every machine; it is the cloud folder that is private.</summary>
public sealed class LocalSignIn : ISignIn
{
    const int IdLength = 28;

    static readonly Pref<string> AccountName = new("local_account_name");
    static readonly Pref<string> SignedInUser = new("local_account_user");

    /// <summary>The credential that may be exchanged, once, and the nonce that it was issued for.</summary>
    (SignInCredential Credential, string HashedNonce)? issued;

    public string? UserId => SignedInUser.Value is { Length: > 0 } id ? id : null;

    public static string UserIdOf(string accountName) => Digest.Of(accountName.Trim().ToLowerInvariant())[..IdLength];

    public void RequestCredential(string hashedNonce, bool isSilent, Action<SignInCredential?> answer)
    {
        if (isSilent)
            Answer(AccountName.Value);
        else
            new SignInSheet(AccountName.Value, Answer).OnShow(App.Current.Scenes.Persistent);

        void Answer(string name) => answer(name == "" ? null : Issue(name, hashedNonce));
    }

    public Task<string> ExchangeAsync(SignInCredential credential, string rawNonce)
    {
        var isGenuine = issued == (credential, Digest.Of(rawNonce));
        issued = null;
        return isGenuine
            ? Task.FromResult(SignedInUser.Value = credential.IdentityToken)
            : Task.FromException<string>(new AuthenticationException("The credential was not issued for this nonce."));
    }

    public void SignOut() => SignedInUser.Delete();

    SignInCredential Issue(string name, string hashedNonce)
    {
        AccountName.Value = name;
        var credential = new SignInCredential(UserIdOf(name), RandomNumberGenerator.GetHexString(32));
        issued = (credential, hashedNonce);
        return credential;
    }
}
