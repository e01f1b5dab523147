/*
 * Shows one of three dialogs: a flight to an open island, a building site where no island exists,
 * or the keys still missing. Init and OnClickGo share the island through a stored preference, not
 * a field, so the click acts on the index stored last.
 */
namespace Zestova.Menu.Map;

/// <summary>Offers the flight to another island, or says why there is none yet.</summary>
public sealed class ZoneUnlockPanelController(MainMenuController menu) : PlaceDialog(menu)
{
    static Zone? Offered => Zone.All.ElementAtOrDefault(MenuPrefs.SwitchZoneIndex.Value);

    /// <summary>Offers an island; the one after the last is under construction.</summary>
    public void Init(int zoneindex)
    {
        // Must come before Offered is read, since Offered looks this value up. With islands 0 to
        // 3, an index of 4 yields null and leads to the building site.
        MenuPrefs.SwitchZoneIndex.Value = zoneindex;
        if (Offered is { } zone)
            Show(zone.Name, AtSea(zone), Kit.Body(Phrase.Of("zone_ready"), 860, lines: 2), GoButton("go"));
        else
            Show(
                Phrase.Of("res_comming_soon"),
                OnLand("traffic/building-site"),
                Kit.Body(Phrase.Of("zone_building"), 860, lines: 2),
                GoButton("ok")
            );
    }

    public void ShowMissingKeys(Zone zone) =>
        Show(
            zone.Name,
            AtSea(zone),
            Kit.Body(KeysMessage(zone.KeysRequired), 860),
            KeysBar(zone.KeysRequired),
            FindButton()
        );

    public void OnClickGo()
    {
        if (Offered is not { } zone)
            OnHide();
        else if (Close())
            MainMenuController.OnChooseZone(zone.Index);
    }

    /// <summary>
    /// Both words run OnClickGo, which only hides the dialog when no island is offered.
    /// </summary>
    Node GoButton(string word) => new TextButton(Phrase.Of(word), Faces.Green, OnClickGo).Named("go");
}
