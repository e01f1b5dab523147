namespace Zestova.Services.Ads.House;

// The campaign list and its files. Without a server, or when it fails, what was kept goes on serving. The folder
// keeps only what the current list names, within a share of the disk, so that no server can fill it.
public sealed partial class QRNAdsController
{
    const int MostDownloads = 32;
    const int LargestDownload = 16 * 1024 * 1024;
    const long LargestFolder = 8L * LargestDownload;
    static readonly TimeSpan LongestDownload = TimeSpan.FromSeconds(30);

    readonly AdsFile<AdsCampaignCollection> cache = new("ads_inhouse_data.dat");
    AdsCampaignCollection campaigns = new();

    string? Server => App.Get<Settings>().CampaignUrl;
    bool HasServer => !string.IsNullOrWhiteSpace(Server) && IsOnline;
    IWeb Web => App.Get<IWeb>();

    /// <summary>
    /// Whether a file may come from where the campaign names. Plain http only from a campaign server on this
    /// machine; one elsewhere may not send the game to this machine at all, where it could reach the player's
    /// own services.
    /// </summary>
    bool MayFetch(AdsElement element)
    {
        var here = App.Get<ThisMachine>();
        if (!Uri.TryCreate(element.url, UriKind.Absolute, out var address))
            return false;
        if (Uri.TryCreate(Server, UriKind.Absolute, out var server) && here.Has(server))
            return address.Scheme is "http" or "https";
        return address.Scheme == "https" && !here.Has(address);
    }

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
                Forget(App.Files.PathOf(later.FileName!));
            var wanted = due.Take(MostDownloads).ToList();
            campaigns = cache.Write(fetched);
            var named = running
                .SelectMany(Usable)
                .Select(element => element.FileName!)
                .ToHashSet(StringComparer.OrdinalIgnoreCase);
            App.Await(Task.Run(() => Download(named, wanted)), _ => App.Log.Debug("The campaigns are up to date"));
        }
    }

    /// <summary>The elements that may be fetched, kept and shown.</summary>
    IEnumerable<AdsElement> Usable(AdsCampaign campaign) =>
        campaign.Elements.Where(element => element.FileName is not null && MayFetch(element));

    /// <summary>Every file of a new or changed campaign, and those that a known one still lacks.</summary>
    IEnumerable<AdsElement> ElementsToFetch(AdsCampaign campaign)
    {
        var isKnown = campaigns.result?.Any(known => known.id == campaign.id && known.time == campaign.time) == true;
        return Usable(campaign).Where(element => !(isKnown && element.IsAvailable));
    }

    /// <summary>
    /// Runs off the main thread, and touches nothing but the files. First it removes those that the list no
    /// longer names; a name differing only in case counts as named, as it is the same file on some disks.
    /// </summary>
    async Task Download(HashSet<string> named, List<AdsElement> elements)
    {
        var kept = new Dictionary<string, long>(StringComparer.OrdinalIgnoreCase);
        foreach (var file in KeptFiles())
            if (named.Contains(file.Name) || !Forget(file.Path))
                kept[file.Name] = file.Length;
        foreach (var element in elements)
        {
            var file = element.FileName!;
            var reply = await Web.SendAsync(
                new(element.url) { Patience = LongestDownload, MaxBytes = LargestDownload }
            );
            if (!reply.IsOk)
                App.Log.Warning("Cannot download {File}: {Reason}", file, reply.Reason);
            else if (
                kept.Where(other => other.Key != file).Sum(other => other.Value) + reply.Body.Length
                > LargestFolder
            )
                App.Log.Warning("Not keeping {File}: the ads would take more than their share of the disk", file);
            else if (Keep(file, reply.Body))
                kept[file] = reply.Body.Length;
        }
    }

    /// <summary>The files in the ads' folder, by their names in the data folder and their full paths.</summary>
    IEnumerable<(string Name, string Path, long Length)> KeptFiles()
    {
        try
        {
            var folder = new DirectoryInfo(AdsElement.FolderIn(App.Files));
            return folder.Exists
                ?
                [
                    .. folder
                        .EnumerateFiles()
                        .Select(file => (AdsElement.KeptAs(file.Name), file.FullName, file.Length)),
                ]
                : [];
        }
        catch (Exception fault) when (DataFolder.IsRefusal(fault))
        {
            App.Log.Warning("Cannot look through the ads' folder: {Reason}", fault.Message);
            return [];
        }
    }

    bool Forget(string path)
    {
        try
        {
            File.Delete(path);
            return true;
        }
        catch (Exception fault) when (DataFolder.IsRefusal(fault))
        {
            App.Log.Warning("Cannot remove the stale {File}: {Reason}", Path.GetFileName(path), fault.Message);
            return false;
        }
    }

    bool Keep(string file, byte[] bytes)
    {
        try
        {
            App.Files.WriteBytes(file, bytes);
            return true;
        }
        catch (Exception fault) when (DataFolder.IsRefusal(fault))
        {
            App.Log.Warning("Fail to cache ads {Reason}", fault.Message);
            return false;
        }
    }
}
