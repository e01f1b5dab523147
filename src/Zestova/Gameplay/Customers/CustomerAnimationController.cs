/*
 * Builds a customer's figure from layers of sprites and chooses the clip it plays. The layers are
 * added from back to front: back, body and head, then the empty face, the front pieces and the
 * mark. PlayAnimation switches clips at once, while UpdateWaitingAnimation, called in each frame
 * of waiting, holds a new mood back until isCompleted says that the current clip has played
 * through.
 */
namespace Zestova.Gameplay.Customers;

/// <summary>A customer's figure. Its mood follows their patience, but only changes between two rounds of a clip.</summary>
public sealed class CustomerAnimationController : Figure
{
    const float Cross = 0.25f;
    const int StaysIdlePercent = 75;

    bool isCompleted;

    public CustomerAnimationController(Person person)
        : base(Moods.All)
    {
        this.With(person.Back.Append(person.Body).Append(person.Head).Select(art => new Sprite(art)));
        Add(new Node().Named("face").With(new Sprite(null).Named("eyes"), new Sprite(null).Named("mouth")));
        this.With(person.Front.Select(art => new Sprite(art)));
        Add(new Sprite(null).Named("mark"));
        Animator.Completed += OnCompleted;
    }

    public string? currentAnim => Animator.Current?.Name;

    public void PlayAnimation(string anim)
    {
        Play(anim);
        isCompleted = false;
    }

    /// <summary>
    /// Each bound belongs to the worse mood: 0.6 is idle, exactly 0.5 is discomfort, and exactly
    /// 0.25 is frustrating.
    /// </summary>
    public static (string Mood, string? Sound) MoodAt(float percentTimeRemain) =>
        percentTimeRemain switch
        {
            > CustomerController.Content => (Moods.Idle, null),
            > Cross => (Moods.Discomfort, Sfx.Uneasy),
            _ => (Moods.Frustrating, Sfx.Cross),
        };

    public void SetSkeletonState(bool isFlip) => Scale = new(isFlip ? -1 : 1, 1);

    public void UpdateWaitingAnimation(float percentTimeRemain)
    {
        var (mood, sound) = MoodAt(percentTimeRemain);
        // The flag stays set from the end of a round until the next PlayAnimation, so a clip runs
        // through at least once before a mood replaces it.
        if (!isCompleted || mood == currentAnim)
            return;
        PlayAnimation(mood);
        if (sound is not null)
            AudioController.Instance.PlaySfx(sound);
    }

    void OnCompleted(Clip clip)
    {
        isCompleted = true;
        // The roll runs from 0 to 99, so 76 to 99, or 24 rolls in 100, start a look around. That
        // clears isCompleted, so the look plays out before UpdateWaitingAnimation brings a mood
        // back.
        if (clip.Name == Moods.Idle && App.Random.Next(100) > StaysIdlePercent)
            PlayAnimation(Moods.LookAround);
    }
}
