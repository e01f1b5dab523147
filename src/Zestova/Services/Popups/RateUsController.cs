namespace Zestova.Services.Popups;

/// <summary>Asks for a rating. Five stars lead to the store, fewer to the feedback page.</summary>
public sealed partial class RateUsController : Dialog
{
    const int FullMarks = 5;

    int currentStar;

    protected override bool IsReused => true;

    static bool Slides => FirebaseServiceController.Instance.GetRateConfig() != "0";

    /// <summary>Shows the dialog, unless the player has given full marks and has not asked for it.</summary>
    public void Spawn(Node parent, bool forceSpawn)
    {
        if (forceSpawn || PopupPrefs.Rating.Value < FullMarks)
            OnShow(parent);
    }

    public override void OnShow()
    {
        ShowStars(0);
        Open();
        if (Slides)
            Body.Play(SlideIn);
    }

    public override void OnHide()
    {
        if (Close() && Slides)
            Body.Play(SlideOut);
    }

    public void OnClickStar(int star)
    {
        if (currentStar == 0)
            continueBtn.Play(Clips.PopIn);
        ShowStars(star);
        stars[star - 1].Play(Clips.Bump);
    }

    public void OnClickContinue()
    {
        if (!Close())
            return;
        PopupPrefs.Rating.Value = currentStar;
        if (currentStar == FullMarks)
            OutsidePages.OpenStore();
        else
            new FeedbackController().OnShow(Parent ?? App.Scenes.Active);
    }

    public void OnClickLater() => Close();

    void ShowStars(int count)
    {
        currentStar = count;
        continueBtn.Active = count > 0;
        foreach (var (index, star) in stars.Index())
            star.Art = Icons.Star(index < count);
    }
}
