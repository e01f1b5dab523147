namespace Zestova.Services.Backend;

/// <summary>What the backend answers to a good code.</summary>
public sealed class GiftCodeRespone : IConfigRecord
{
    public GiftCodeData result = new();

    public void Validate()
    {
        Require.Present(result?.gift);
        result.gift.Validate();
    }
}
