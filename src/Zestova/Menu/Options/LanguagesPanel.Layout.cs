/*
 * Lays out one card per language and paints the current one gold. The toggles dictionary links the
 * two steps: ToggleFor records each card, and MarkCurrent restyles them all, at the start and
 * after each choice.
 */
namespace Zestova.Menu.Options;

public sealed partial class LanguagesPanel
{
    readonly Dictionary<GameLanguage, Box> toggles = [];

    public LanguagesPanel(Action onChosen)
    {
        this.onChosen = onChosen;
        // Select is lazy, so toggles fills only as the grid walks the languages; MarkCurrent has
        // to come after.
        Body.Add(
            new DialogFrame(Phrase.Of("languages_title"), new Grid(3, 24, GameLanguage.All.Select(ToggleFor)), OnHide)
        );
        MarkCurrent();
    }

    Node ToggleFor(GameLanguage language)
    {
        var card = new Box(440, 116, Faces.Card).With(
            new Sprite($"flags/{language.Iso}", 100).At(-146, 0),
            new Label(language.OwnName, Texts.Body.Left(), 280).At(62, 0)
        );
        toggles[language] = card;
        return new ButtonClickAudio(() => Choose(language))
        {
            Name = language.Name,
            Size = card.Size,
            PressScale = 0.95f,
        }.With(card);
    }

    void MarkCurrent()
    {
        // Repainting every card also returns the previous choice to the plain face.
        foreach (var (language, card) in toggles)
            card.Style =
                language.Iso == App.Phrases.Language
                    ? Faces.Gold.Flat().Matte() with
                    {
                        Radius = Faces.Card.Radius,
                    }
                    : Faces.Card;
    }
}
