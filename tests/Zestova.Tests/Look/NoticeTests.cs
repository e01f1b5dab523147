/*
 * Checks notices as they appear on the screen: one that comes just before a lesson must leave the
 * lesson's parts uncovered and last long enough, and the longest texts must fit without shrinking.
 * Both tests raise a notice through Notice.Show, find it in the running game and compare its area
 * or text size with what is around it.
 */
namespace Zestova.Tests.Look;

public class NoticeTests
{
    [Theory]
    [InlineData("first lesson", "de", 640, 360)]
    [InlineData("first lesson", "en", 1280, 720)]
    [InlineData("key box", "de", 640, 360)]
    public void A_notice_that_comes_just_before_a_lesson_hides_nothing_of_it_and_stays_until_both_can_be_read(
        string lesson,
        string language,
        int width,
        int height
    )
    {
        using var game = new TestGame(new() { Language = language, Size = (width, height) });
        if (lesson == "key box")
            game.ReturnWithKey(1, 2);
        else
            game.EnterTutorial(SceneNames.FirstLesson);
        // As for a player whose save finds the cloud folder away just as the lesson comes.
        Notice.Show(Phrase.Of("account_cloud_unreachable"), "icons/cloud");
        var step = game.WaitForLesson().Wait(0.5f).Find<Spotlight>();
        var box = game.Find<Notice>().Find<Box>()!.WorldArea;

        // With nothing to point at, the step's button is the whole screen, and there is no hole to keep clear.
        var hole = step.Button.WorldArea;
        var lessonParts = step.Find<ChefSpeech>()!.Drawn.ToList();
        if (hole.Size.X < game.App.Screen.Size.X)
            lessonParts.Add(hole);
        Assert.All(lessonParts, part => Assert.False(part.Overlaps(box), $"{box} covers {part}"));
        // The box is a rectangle along the axes, so two opposite corners in view put the whole of
        // it in view.
        Assert.True(game.App.Input.IsInView(box.Min) && game.App.Input.IsInView(box.Max), $"{box} is off the screen");
        // The waits add up: the notice must still be there 7.5 seconds after the lesson was found,
        // and be gone 10 seconds after that.
        Assert.True(game.Wait(7).Shows<Notice>(), "gone before both could be read");
        Assert.False(game.Wait(10).Shows<Notice>());
    }

    /// <summary>
    /// Taken from the game's own list, so a language added there is tested without a change here.
    /// </summary>
    public static TheoryData<string> Languages => [.. GameLanguage.All.Select(language => language.Iso)];

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_longest_notices_are_set_at_the_full_size_of_body_text_in_every_language(string language)
    {
        using var game = new TestGame(new() { Language = language, Size = (640, 360) });
        Phrase[] longest =
        [
            Phrase.Of("save_failed"),
            Phrase.Of("account_cloud_older"),
            Phrase.Of("account_cloud_unwritable"),
            Phrase.Of("account_cloud_unreachable"),
            Phrase.Of("settings_ignored", "offline, cloudFolder, remoteConfig"),
        ];
        foreach (var text in longest)
        {
            Notice.Show(text);
            var words = game.Wait(0.1f).Find<Notice>().Find<Label>()!;
            // A label that shrinks its text to fit reports a smaller ShownSize, which is how a
            // text too long for the notice is caught at this small window size.
            Assert.True(words.ShownSize >= Texts.Body.Size, $"{text}: shrunk to {words.ShownSize}");
            Assert.True(game.App.Input.IsInView(words.WorldArea.Min) && game.App.Input.IsInView(words.WorldArea.Max));
        }
    }
}
