using System.Text;

namespace Zestova.Platform.Online;

/// <summary><paramref name="Status"/> is 0 when no whole reply came; <paramref name="Reason"/> puts it into words.</summary>
public sealed record WebReply(int Status, byte[] Body, string Reason)
{
    public bool IsOk => Status is 200 or 201;
    public string Text => Encoding.UTF8.GetString(Body);

    public static WebReply Failed(string reason) => new(0, [], reason);
}
