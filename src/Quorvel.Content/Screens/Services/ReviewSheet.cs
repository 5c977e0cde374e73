/*
 * Builds a rating sheet that answers with the number of stars chosen. The stars parameter is the
 * starting choice and then the live one: Tap overwrites it, Show redraws from it, and the send
 * button reads it when pressed.
 */
namespace Quorvel.Content;

/// <summary>Five stars to choose from.</summary>
public static class ReviewSheet
{
    const float UnlitOpacity = 0.35f;

    public static Sheet<int> Build(int stars)
    {
        var sheet = new Sheet<int>();
        var send = Buttons.Primary("SendRating", LString.PROCEED, () => sheet.Answer(stars)).InCapitals();
        send.GreysWhenOff = true;
        var row = new Row(spacing: 12).Tall(144);
        foreach (int count in Enumerable.Range(1, StarReview.MostStars))
            row.Add(new Button($"Star{count}", () => Tap(count)) { new Picture(Icons.Star).Fill() }.Sized(144));

        // Draws the starting choice, so that the row and the send button are right before the
        // first tap.
        Show();
        return sheet.Showing(new Window("Review", LString.RATE_US, height: 1020, sheet.Dismiss)
        {
            new Picture(Logo.AppIcon).Sized(216).Top(),
            Labels.Of(LString.REVIEW_QUESTION, TextStyles.Body).Tall(108).Top(228),
            row.Top(348),
            Labels.Of(LString.REVIEW_NOTE, TextStyles.Note).Tall(84).Top(528),
            send.Bottom(),
        });

        void Tap(int count)
        {
            AudioManager.Sfx("click");
            stars = count;
            Show();
            // The chosen stars alone pop, from 0.7 back to full size.
            foreach (var star in row.Children.Take(count))
                star.Scaled(0.7f).ScaleTo(1, 0.3f).Eased(Ease.OutBack).InRealTime();
        }

        void Show()
        {
            // Zero stars cannot be sent. With 3, the indexes 0 to 2 are lit and the others are
            // greyed; the row must hold nothing but stars for this to work.
            send.Interactable = stars > 0;
            foreach (var (index, star) in row.Children.Cast<Widget>().Index())
                (star.Greyed, star.Alpha) = index < stars ? (false, 1) : (true, UnlitOpacity);
        }
    }
}
