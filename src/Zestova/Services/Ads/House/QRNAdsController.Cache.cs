namespace Zestova.Services.Ads.House;

// The campaign list and its files. Without a server, or when it fails, what was kept goes on serving.
public sealed partial class QRNAdsController
{
    const int MostDownloads = 32;
    const int LargestDownload = 16 * 1024 * 1024;
    static readonly TimeSpan LongestDownload = TimeSpan.FromSeconds(30);

    readonly AdsFile<AdsCampaignCollection> cache = new("ads_inhouse_data.dat");
    AdsCampaignCollection campaigns = new();

    string? Server => App.Get<Settings>().CampaignUrl;
    bool HasServer => !string.IsNullOrWhiteSpace(Server) && IsOnline;
    IWeb Web => App.Get<IWeb>();

    protected override void OnCreated() => After(1, FetchCampaigns);

    void FetchCampaigns()
    {
        campaigns = cache.Read() ?? new();
        if (!HasServer)
            return;
        var call = WebCall.To(Server, $"/api/camp/get?appId={Uri.EscapeDataString(Sender.AppId)}&os={Sender.Os}");
        App.Await(Web.SendAsync(call), fetch => OnCampaigns(fetch.Result));
    }

    void OnCampaigns(WebReply reply)
    {
        if (!reply.IsOk)
            App.Log.Warning("Cannot fetch the campaigns: {Reason}", reply.Reason);
        else if (Records.TryParse<AdsCampaignCollection>(reply.Text) is { result: { } running } fetched)
        {
            var due = running.SelectMany(ElementsToFetch).ToList();
            // A changed campaign's files beyond this launch's share are stale: without them it is fetched on.
            foreach (var later in due.Skip(MostDownloads))
                Forget(later.FileName!);
            var wanted = due.Take(MostDownloads).ToList();
            campaigns = cache.Write(fetched);
            App.Await(Task.Run(() => Download(wanted)), _ => App.Log.Debug("The campaigns are up to date"));
        }
    }

    /// <summary>Every file of a new or changed campaign, and those that a known one still lacks.</summary>
    IEnumerable<AdsElement> ElementsToFetch(AdsCampaign campaign)
    {
        var isKnown = campaigns.result?.Any(known => known.id == campaign.id && known.time == campaign.time) == true;
        return campaign.Elements.Where(element => element.FileName is not null && !(isKnown && element.IsAvailable));
    }

    /// <summary>Runs off the main thread, and touches nothing but the files.</summary>
    async Task Download(List<AdsElement> elements)
    {
        foreach (var element in elements)
        {
            if (element.FileName is not { } file)
                continue;
            var reply = await Web.SendAsync(
                new(element.url) { Patience = LongestDownload, MaxBytes = LargestDownload }
            );
            if (reply.IsOk)
                Keep(file, reply.Body);
            else
                App.Log.Warning("Cannot download {File}: {Reason}", file, reply.Reason);
        }
    }

    void Forget(string file)
    {
        try
        {
            App.Files.Delete(file);
        }
        catch (Exception fault) when (DataFolder.IsRefusal(fault))
        {
            App.Log.Warning("Cannot remove the stale {File}: {Reason}", file, fault.Message);
        }
    }

    void Keep(string file, byte[] bytes)
    {
        try
        {
            App.Files.WriteBytes(file, bytes);
        }
        catch (Exception fault) when (DataFolder.IsRefusal(fault))
        {
            App.Log.Warning("Fail to cache ads {Reason}", fault.Message);
        }
    }
}
