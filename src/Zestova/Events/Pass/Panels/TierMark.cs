namespace Zestova.Events.Pass.Panels;

/// <summary>A tier's number on a disc. The first tier, which is number 0, has a star instead.</summary>
public sealed class TierMark : Box
{
    const float Diameter = 72;

    readonly Label number = new("", Texts.OnColor(38), Diameter);
    readonly Sprite star = new("icons/star-shape:white", 46);

    public TierMark()
        : base(Diameter, Diameter, Faces.Gold.Flat().Round()) => this.With(number, star);

    public void Show(int tier) => (number.Text, number.Active, star.Active) = (tier, tier > 0, tier == 0);
}
