using System.Security.Cryptography;
using System.Text;

namespace Zestova.Platform;

public static class Digest
{
    /// <summary>The SHA-256 of a text, in small hexadecimal digits.</summary>
    public static string Of(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));
}
