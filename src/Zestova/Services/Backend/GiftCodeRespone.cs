namespace Zestova.Services.Backend;

public sealed class GiftCodeRespone : IConfigRecord
{
    public GiftCodeData result = new();

    public void Validate()
    {
        Require.Present(result?.gift);
        result.gift.Validate();
    }
}
