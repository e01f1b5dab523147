namespace Zestova.Gameplay.Kitchens;

/// <summary>A restaurant's counter and all that stands on its worktop, as far as the player has unlocked and upgraded it.</summary>
public sealed class Kitchen : Node
{
    /// <summary>How faint a thing is that the player does not have yet.</summary>
    public const float GhostAlpha = 0.35f;

    public Kitchen(KitchenData data, IKitchenProgress progress, int levelId, IKitchenHost host)
    {
        (Data, Progress, LevelId, Host) = (data, progress, levelId, host);
        Foods = new FoodFactory(this);
        Add(new Sprite(data.Counter));
        Bin = Add(KitchenParts.Make<TrashBinController>(data.Bin.Class, this).At(data.Bin.At));
        var byUnlock = data.Lines.ToLookup(line => progress.IsMachineUnlocked(line.Stations[0].Id, levelId));
        this.With(byUnlock[false].Select(line => new LockedLine(data, line)));
        Lines = [.. byUnlock[true].Select(line => Add(new KitchenLine(this, line)))];
        Add(Overlay);
    }

    public KitchenData Data { get; }

    /// <summary>The main record, or an event restaurant's own.</summary>
    public IKitchenProgress Progress { get; }
    public int LevelId { get; }
    public IKitchenHost Host { get; }
    public FoodFactory Foods { get; }
    public TrashBinController Bin { get; }

    /// <summary>The lines that are unlocked.</summary>
    public IReadOnlyList<KitchenLine> Lines { get; }

    /// <summary>In front of the worktop: clocks, sparkles, and food in flight.</summary>
    public Node Overlay { get; } = new();

    public Condition Condition => LevelDataController.Instance.currentLevel.ConditionType;

    /// <summary>A tutorial is working the kitchen: it takes no taps, and nothing serves itself.</summary>
    public bool IsGuided
    {
        get => !AcceptsInput;
        set => AcceptsInput = !value;
    }

    public bool Has(ItemType booster) =>
        LevelDataController.Instance.CheckItemActive(booster) && !(IsGuided && booster == ItemType.AutoServe);

    /// <summary>A food as it is served, with the garnish of its ingredients' levels.</summary>
    public FoodPicture Picture(int foodId) => Picture(Data.Foods.GetValueOrDefault(foodId)?.ingredientIds ?? [foodId]);

    /// <summary>Shows that a booster has just done something here.</summary>
    public void Flash(string icon, Node at)
    {
        var flash = Overlay.Add(new Node().At(at.Position));
        flash.With(new Particles(Effects.Sparkles), new Sprite(icon, 72).Playing(KitchenClips.Rise));
        flash.After(KitchenClips.Rise.Duration, flash.Destroy);
    }

    /// <summary>Marks the place of a unit or a plate that is not yet bought.</summary>
    public static Node Lock(Vector2 place, Node? ghost)
    {
        var marker = new Node().At(place);
        if (ghost is not null)
            marker.Add(ghost).Alpha = GhostAlpha;
        return marker.With(new Sprite("icons/lock", 54));
    }

    FoodPicture Picture(int[] ingredientIds) => new(Data, ingredientIds, Progress.GetIngredientLevel);
}
