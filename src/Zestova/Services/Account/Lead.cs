namespace Zestova.Services.Account;

/// <summary>Which of two player records is ahead.</summary>
public enum Lead
{
    Local = -1,
    Mixed = 0,
    Cloud = 1,
}
