namespace Zestova.Shop.Cards;

/// <summary>The player's rubies, for a shop in a level, where the menu's counters are not in sight.</summary>
public sealed class RubyCounter(Action? onPlus = null) : Counter("icons/ruby", "", onPlus)
{
    protected override void OnEnabled()
    {
        DataController.Instance.onDataChange += UpdateRubyText;
        UpdateRubyText();
    }

    protected override void OnDisabled() => DataController.Instance.onDataChange -= UpdateRubyText;

    void UpdateRubyText() => Label.Text = DataController.Instance.Ruby;
}
