namespace Zestova.Menu.Zones;

/// <summary>The scene that shows the islands side by side. A tap brings one to the middle, and a second enters it.</summary>
public sealed class IslandPanelController : Node
{
    const float Cell = 1080;

    readonly IslandElement[] pool;
    readonly ScrollView scroller;
    readonly Node rootZone = new();
    bool isQuit;

    public IslandPanelController()
    {
        pool = [.. Zone.All.Select(zone => new IslandElement(zone, SelectCell).Sized(Cell, 700))];
        scroller = new ScrollView(Screen.Largest.X, Screen.Largest.Y, new Row(0, pool), isHorizontal: true)
        {
            CellSize = Cell,
            Padding = (Screen.Largest.X - Cell) / 2,
        };
        scroller.Moved += UpdatePosition;
        this.With(new Sprite("scenery/open-sea"))
            .With(CloudMovementController.Sky())
            .With(
                rootZone.With(scroller),
                new Ribbon(Phrase.Of("zone_choose"), 760).At(0, 450).Anchored(0, 1),
                Kit.IconButton("icons/back", Faces.Blue, GoBack, 112).At(-864, 450).Anchored(-1, 1)
            );
    }

    /// <summary>The island in the middle, or on its way there.</summary>
    public int SelectedIndex { get; private set; } = -1;

    public void SelectCell(int index)
    {
        if (index != SelectedIndex)
        {
            SelectedIndex = index;
            scroller.ScrollTo(index * Cell, 0.35f);
        }
        else if (!Zone.All[index].IsOpen)
            pool[index].Shake();
        else if (Leave())
        {
            rootZone.Play(Clips.Disappear);
            After(0.2f, Zone.All[index].Enter);
        }
    }

    protected override void Start()
    {
        rootZone.Play(Clips.Appear);
        UpdatePosition();
        SelectCell(Zone.Stored.Index);
    }

    protected override void Update()
    {
        if (App.Input.WasBackReleased)
            GoBack();
    }

    void UpdatePosition()
    {
        SelectedIndex = scroller.SelectedCell;
        for (var i = 0; i < pool.Length; i++)
            pool[i].UpdatePosition(i - scroller.Offset / Cell);
    }

    void GoBack()
    {
        if (!Leave())
            return;
        LevelDataController.Instance.lastestPassedLevel = null;
        SceneController.Instance.LoadScene(SceneNames.MainMenu, saveData: true);
    }

    /// <summary>True only once, and not while this scene is still fading in, when no other could be loaded.</summary>
    bool Leave()
    {
        if (isQuit || SceneController.Instance.IsSwitching)
            return false;
        AcceptsInput = false;
        return isQuit = true;
    }
}
