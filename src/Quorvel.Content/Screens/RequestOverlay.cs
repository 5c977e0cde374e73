/*
 * Builds the canvas that covers the game during a request and connects it to a LoadingOverlay. The
 * spinner, the dialog and its text are stored in the overlay's fields as they are made, and the
 * overlay joins the canvas last, with those fields set. The dialog's buttons lead back to it
 * through CancelPressed and RetryPressed.
 */
namespace Quorvel.Content;

/// <summary>The spinner over a running request, and the dialog for one that has failed.</summary>
public static class RequestOverlay
{
    /// <summary>
    /// Two buttons of this width stand side by side in the dialog, one at either edge.
    /// </summary>
    const float ButtonWidth = 402;

    public static Node Build()
    {
        var overlay = new LoadingOverlay();
        return new Canvas("RequestOverlay", SortOrders.RequestOverlay)
        {
            (overlay.canvasGroup = new Widget("Overlay")
            {
                new Box(Color.Hex(0x071A3D, 0.4f)).Blocking(),
                Badge().Sized(276),
                new Picture(Icons.Ball).Sized(96),
                (overlay.indicator = new Picture(Icons.Spinner).Sized(216)),
                (overlay.dialog = Dialog(overlay)),
            }),
            overlay,
        };
    }

    static Box Badge() => new(Palette.Header.Lighter(0.2f), Palette.Header.Darker(0.2f), Box.Round)
    {
        Outline = 6,
        OutlineColor = Palette.Outline,
        Shadow = 12,
    };

    /// <summary>
    /// The back key counts as a cancel, so leaving the dialog that way does not repeat the request.
    /// </summary>
    static Window Dialog(LoadingOverlay overlay) => new("RequestFailed", "OOPS", height: 840)
    {
        new Picture(Icons.Warning).Sized(180).Top(),
        (overlay.dialogText = new Label(TextStyles.Body).FillY(192, 180)),
        Buttons.Neutral("CancelRequest", "CANCEL", overlay.CancelPressed)
            .Wide(ButtonWidth).Left().Bottom().Set(it => it.AnswersBackKey = true),
        Buttons.Primary("RetryRequest", "RETRY", overlay.RetryPressed).Wide(ButtonWidth).Right().Bottom(),
    };
}
