using System.Security.Cryptography;
using System.Text;

namespace Zestova.Platform;

/// <summary>
/// A preference that is stored encrypted, under a key that is drawn once and kept in a file of its own, so that a
/// copy of the preferences gives nothing away. One that cannot be encrypted or decrypted reads as empty.
/// </summary>
public sealed class SecretPref(string key)
{
    const string KeyFile = "secret.key";
    const int KeySize = 32;
    const int NonceSize = 12;
    const int TagSize = 16;
    const int Header = NonceSize + TagSize;

    readonly Pref<string> stored = new(key);

    public string Value
    {
        get => stored.Value == "" ? "" : Decrypt(stored.Value);
        set => stored.Value = value == "" ? "" : Encrypt(Encoding.UTF8.GetBytes(value));
    }

    static string Encrypt(byte[] plain)
    {
        var box = new byte[Header + plain.Length].AsSpan();
        RandomNumberGenerator.Fill(box[..NonceSize]);
        using var cipher = Cipher();
        if (cipher is null)
            return "";
        cipher.Encrypt(box[..NonceSize], plain, box[Header..], box[NonceSize..Header]);
        return Convert.ToBase64String(box);
    }

    static string Decrypt(string text)
    {
        try
        {
            var box = Convert.FromBase64String(text).AsSpan();
            using var cipher = Cipher();
            if (cipher is null || box.Length < Header)
                return "";
            var plain = new byte[box.Length - Header];
            cipher.Decrypt(box[..NonceSize], box[Header..], box[NonceSize..Header], plain);
            return Encoding.UTF8.GetString(plain);
        }
        catch (Exception fault) when (fault is FormatException or CryptographicException)
        {
            return "";
        }
    }

    static AesGcm? Cipher()
    {
        var files = App.Current.Files;
        try
        {
            if (!files.Exists(KeyFile) || File.ReadAllBytes(files.PathOf(KeyFile)) is not { Length: KeySize } secret)
                files.WriteBytes(KeyFile, secret = RandomNumberGenerator.GetBytes(KeySize));
            return new AesGcm(secret, TagSize);
        }
        catch (Exception fault) when (DataFolder.IsRefusal(fault))
        {
            App.Current.Log.Warning("Cannot use {File}: {Reason}", KeyFile, fault.Message);
            return null;
        }
    }
}
