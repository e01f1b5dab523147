namespace Zestova.Platform.Advertising;

/// <summary>One showing of an ad. <paramref name="Revenue"/> is in dollars, and absent when nobody paid for it.</summary>
public sealed record AdImpression(
    string Network,
    string Unit,
    string Placement,
    string Country,
    string InstanceName,
    double? Revenue,
    string EncryptedCpm
);
