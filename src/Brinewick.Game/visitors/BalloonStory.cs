namespace Brinewick.Game.Visitors;

/// <summary>
/// One event a visitor's balloon can offer: the balloon's picture scale, the dialog's texts (numbers of the text
/// table, 0 where there is none) and what each answer does.
/// </summary>
/// <param name="Index">The event's number (1..16, 44).</param>
/// <param name="Scale">The balloon picture's scale; 0 for an event shown without a balloon.</param>
/// <param name="Question">The dialog's question or message.</param>
/// <param name="No">The No button's caption.</param>
/// <param name="Yes">The Yes button's caption.</param>
/// <param name="NoDoes">What No does.</param>
/// <param name="YesDoes">What Yes does.</param>
/// <param name="OtherQuestion">The question for a look of gender 2, where it differs.</param>
public sealed record BalloonStory(
    int Index,
    float Scale,
    int Question,
    int No,
    int Yes,
    BalloonAnswer NoDoes,
    BalloonAnswer YesDoes,
    int OtherQuestion = 0)
{
    /// <summary>Whether tapping the balloon opens a dialog with two answers (all but the heart and the wallet's owner).</summary>
    public bool HasDialog => No != 0 && Yes != 0;

    /// <summary>The question a visitor of look <paramref name="guestIndex"/> asks.</summary>
    public int QuestionFor(int guestIndex) =>
        OtherQuestion != 0 && HumanManager.GetGender(guestIndex) != 1 ? OtherQuestion : Question;
}
