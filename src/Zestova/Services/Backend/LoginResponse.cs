namespace Zestova.Services.Backend;

public sealed class LoginResponse : IConfigRecord
{
    public string accessToken = "";

    // It goes into a header, where a line break would start another.
    public void Validate() =>
        Require.That(accessToken?.All(letter => letter is >= ' ' and <= '~') == true, "the token is not plain text");
}
