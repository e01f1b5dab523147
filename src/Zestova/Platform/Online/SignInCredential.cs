/*
 * Compares by value, which lets LocalSignIn match a credential to the issued one.
 */
namespace Zestova.Platform.Online;

public sealed record SignInCredential(string IdentityToken, string AuthorizationCode);
